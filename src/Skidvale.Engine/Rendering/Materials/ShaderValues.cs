/*
 * Keeps uniform values in four dictionaries, one for each shape: four floats, matrix, float array
 * and texture. A Set replaces only the value of its own shape, so one name can hold a vector and a
 * texture at once. The getters give null for a name without a value of their shape, which lets a
 * caller such as Material.Color fall back on a default.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>Values for a shader's uniforms, by name. Numbers, vectors and colours are all kept as four floats.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Matrix4x4> matrices = [];
    private readonly Dictionary<string, float[]> arrays = [];
    private readonly Dictionary<string, TextureBase> textures = [];

    public void Set(string name, float value) => vectors[name] = new Vector4(value, 0, 0, 0);

    public void Set(string name, Vector2 value) => vectors[name] = new Vector4(value, 0, 0);

    public void Set(string name, Vector3 value) => vectors[name] = new Vector4(value, 0);

    public void Set(string name, Vector4 value) => vectors[name] = value;

    public void Set(string name, Color value) => vectors[name] = value.ToVector();

    public void Set(string name, Matrix4x4 value) => matrices[name] = value;

    /// <summary>For a uniform array of floats. The array is held, not copied.</summary>
    public void Set(string name, float[] values) => arrays[name] = values;

    /// <summary>
    /// Null removes the entry rather than storing it, so Has no longer counts the texture.
    /// </summary>
    public void Set(string name, TextureBase? texture)
    {
        if (texture is null)
            textures.Remove(name);
        else
            textures[name] = texture;
    }

    public bool Has(string name) =>
        vectors.ContainsKey(name) || textures.ContainsKey(name) || matrices.ContainsKey(name) || arrays.ContainsKey(name);

    public Vector4? GetVector(string name) => vectors.TryGetValue(name, out var value) ? value : null;

    /// <summary>
    /// Reads the first of the four floats: a name set to the vector (3, 4) gives 3.
    /// </summary>
    public float? GetFloat(string name) => GetVector(name)?.X;

    public Color? GetColor(string name) => GetVector(name) is { } value ? new Color(value.X, value.Y, value.Z, value.W) : null;

    public Matrix4x4? GetMatrix(string name) => matrices.TryGetValue(name, out var value) ? value : null;

    public float[]? GetFloats(string name) => arrays.GetValueOrDefault(name);

    public TextureBase? GetTexture(string name) => textures.GetValueOrDefault(name);

    internal void Clear()
    {
        vectors.Clear();
        matrices.Clear();
        arrays.Clear();
        textures.Clear();
    }

    /// <summary>
    /// Adds to what is here: names that only this object has stay, and shared names take the
    /// other's value. Float arrays and textures are then held by both, so writing into such an
    /// array shows in both.
    /// </summary>
    internal void CopyFrom(ShaderValues other)
    {
        Copy(other.vectors, vectors);
        Copy(other.matrices, matrices);
        Copy(other.arrays, arrays);
        Copy(other.textures, textures);
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (name, value) in from)
            to[name] = value;
    }
}
