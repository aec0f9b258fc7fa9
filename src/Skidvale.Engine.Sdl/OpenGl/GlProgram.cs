/*
 * Lists a linked program's active uniforms once, when it is made, and fills them for each draw. A
 * program keeps its uniform values while others are in use, so single vectors and matrices are
 * sent only when they differ from the last ones sent. Float arrays are sent whenever they have
 * values, and textures are bound on every draw, because other programs use the same units.
 */
using Silk.NET.OpenGL;
using Shader = Skidvale.Engine.Rendering.Shader;
using Texture = Skidvale.Engine.Rendering.Texture;

namespace Skidvale.Engine.Sdl;

/// <summary>
/// A linked shader variant. It feeds its uniforms from the material, else the globals, else their initialisers.
/// </summary>
internal sealed unsafe class GlProgram
{
    /// <summary>
    /// The uniform of this name takes the call's placement, whatever the material or globals hold.
    /// </summary>
    private const string PlacementName = "_Model";

    /// <summary>
    /// A cube sampler cannot read the white flat texture, so it needs a fallback of its own.
    /// </summary>
    private static readonly CubeTexture EmptyCube = new(1) { HasDepth = false };

    private readonly GL gl;
    private readonly List<Uniform> uniforms = [];

    /// <summary>The program must be in use.</summary>
    public GlProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        var units = 0;
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out var length, out var type);
            // OpenGL reports an array with "[0]" after its name. The suffix is dropped so that
            // lookups in the materials match.
            var uniform = new Uniform(name.Replace("[0]", ""), gl.GetUniformLocation(handle, name), type, length);
            if (type is UniformType.Sampler2D or UniformType.SamplerCube)
            {
                // A sampler's value is its unit number: three samplers get 0, 1 and 2 for good.
                // Uniform1 writes to the program in use, hence the constructor's condition.
                gl.Uniform1(uniform.Location, uniform.Unit = units++);
            }
            else
            {
                // Room for sixteen floats, because the driver writes as many as the uniform has,
                // up to a whole matrix.
                var initial = default(Matrix4x4);
                gl.GetUniform(handle, uniform.Location, (float*)&initial);
                // Sent starts out equal to the initialiser, so a vector that nobody sets costs no
                // call.
                uniform.Sent = uniform.Initial = initial.X;
            }
            uniforms.Add(uniform);
        }
    }

    public uint Handle { get; }

    public void Send(in DrawCall call, GlCopies copies)
    {
        var (own, shared) = (call.Material.Values, Shader.Globals);
        foreach (var uniform in uniforms)
        {
            var name = uniform.Name;
            switch (uniform)
            {
                case { Type: UniformType.Sampler2D or UniformType.SamplerCube }:
                    TextureBase missing = uniform.Type == UniformType.SamplerCube ? EmptyCube : Texture.White;
                    gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
                    copies.Bind(
                        own.GetTexture(name) ?? shared.GetTexture(name) ?? missing, call.Flat ? 0 : Graphics.TextureMipLimit);
                    break;
                case { Type: UniformType.FloatMat4 }:
                    var matrix = name == PlacementName ? call.Placement : own.GetMatrix(name) ?? shared.GetMatrix(name);
                    Send(uniform, matrix ?? default);
                    break;
                case { Type: UniformType.Float, Length: > 1 }:
                    // Ten values for an array of eight send eight; four values send four and leave
                    // the rest of the array alone.
                    if ((own.GetFloats(name) ?? shared.GetFloats(name)) is { } values)
                        gl.Uniform1(
                            uniform.Location, (ReadOnlySpan<float>)values.AsSpan(0, Math.Min(values.Length, uniform.Length)));
                    break;
                default:
                    // Falling back to the initialiser, and not to the last value sent, keeps one
                    // material's setting from leaking into the next.
                    Send(uniform, own.GetVector(name) ?? shared.GetVector(name) ?? uniform.Initial);
                    break;
            }
        }
    }

    private void Send(Uniform uniform, Matrix4x4 value)
    {
        if (uniform.SentMatrix == value)
            return;

        uniform.SentMatrix = value;
        gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
    }

    private void Send(Uniform uniform, Vector4 value)
    {
        if (uniform.Sent == value)
            return;

        uniform.Sent = value;
        switch (uniform.Type)
        {
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
            // Integer and boolean uniforms take the first component with its fraction cut off: 2.7
            // is sent as 2.
            default: gl.Uniform1(uniform.Location, (int)value.X); break;
        }
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, int Length)
    {
        public int Unit { get; set; }
        public Vector4 Initial { get; set; }
        public Vector4 Sent { get; set; }
        public Matrix4x4 SentMatrix { get; set; }
    }
}
