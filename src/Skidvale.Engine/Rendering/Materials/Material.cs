namespace Skidvale.Engine.Rendering;

/// <summary>A shader with its values, keywords and drawing state. The setters chain.</summary>
public sealed class Material(Shader shader)
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    private readonly SortedSet<string> keywords = new(StringComparer.Ordinal);
    private int? queue;
    private bool? depthWrite;

    /// <param name="shaderName">A file below content/shaders, without its extension.</param>
    public Material(string shaderName)
        : this(Shader.Named(shaderName))
    {
    }

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = shader;

    public ShaderValues Values { get; } = new();

    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    /// <summary>See <see cref="RenderQueue"/>. Unless set, it follows <see cref="Blend"/>.</summary>
    public int Queue
    {
        get => queue ?? (Blend == Blend.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent);
        set => queue = value;
    }

    /// <summary>Unless set, only opaque materials write depth.</summary>
    public bool DepthWrite
    {
        get => depthWrite ?? Blend == Blend.Opaque;
        set => depthWrite = value;
    }

    public bool DepthTest { get; set; } = true;

    /// <summary>Pulls the surface towards the camera so that it wins over one that it lies on; 1 or 2 is enough.</summary>
    public float DepthBias { get; set; }

    /// <summary>The keywords that are on, in order and apart by spaces.</summary>
    public string Keywords { get; private set; } = "";

    public Color Color
    {
        get => Values.GetColor(ColorName) ?? Color.White;
        set => Values.Set(ColorName, value);
    }

    public TextureBase? MainTexture
    {
        get => Values.GetTexture(MainTextureName);
        set => Values.Set(MainTextureName, value);
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material Set(string name, Matrix4x4 value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material Set(string name, float[] values)
    {
        Values.Set(name, values);
        return this;
    }

    public Material Set(string name, TextureBase? texture)
    {
        Values.Set(name, texture);
        return this;
    }

    /// <summary>Whether the shader declares the property or the material has a value for it.</summary>
    public bool Has(string name) => Shader.Declares(name) || Values.Has(name);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    /// <summary>A keyword that is on is defined while the shader compiles.</summary>
    public Material SetKeyword(string keyword, bool on = true)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            Keywords = string.Join(' ', keywords);

        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Cull = Cull,
            DepthTest = DepthTest,
            DepthBias = DepthBias,
            Keywords = Keywords,
            queue = queue,
            depthWrite = depthWrite,
        };
        copy.keywords.UnionWith(keywords);
        copy.Values.CopyFrom(Values);
        return copy;
    }
}
