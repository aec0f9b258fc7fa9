/*
 * Finds or builds the program for a draw, chosen by pass, keywords and whether the material has a
 * main texture. Shaders with equal source share one set of variants, and each shader remembers its
 * set in DeviceCopy, which spares a lookup by the whole text at each draw. A failed build is
 * stored as null, so it is not tried again.
 */
using Silk.NET.OpenGL;
using Shader = Skidvale.Engine.Rendering.Shader;

namespace Skidvale.Engine.Sdl;

/// <summary>Compiles each variant of a shader when it is first drawn, and keeps it for as long as the window lives.</summary>
internal sealed class GlPrograms(GL gl)
{
    // By text, because the same file is read again whenever a scene needs it anew.
    private readonly Dictionary<string, Variants> bySource = [];
    /// <summary>
    /// Must match what the context has in use, or Use would skip a switch that is needed.
    /// </summary>
    private GlProgram? current;

    /// <summary>Null when the shader is broken, which is logged once.</summary>
    public GlProgram? Use(in DrawCall call)
    {
        var variants = VariantsOf(call.Shader);
        // Keywords are compared as text, so the same words in another order make another variant.
        var key = (call.Pass, call.Material.Keywords, Textured: call.Material.MainTexture is not null);
        if (!variants.Programs.TryGetValue(key, out var program))
            variants.Programs[key] = program = Build(call.Shader, Defines(key.Pass, key.Keywords, key.Textured));

        if (program is not null && program != current)
            gl.UseProgram((current = program).Handle);
        return program;
    }

    /// <summary>
    /// Keywords "FOG" with a texture in pass 1 define FOG, TEXTURED and PASS 1, a line each.
    /// </summary>
    private static string Defines(int pass, string keywords, bool textured) => string.Concat(
        $"{keywords} {(textured ? "TEXTURED" : "")}".Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Append($"PASS {pass}")
            .Select(name => $"#define {name}\n"));

    private Variants VariantsOf(Shader shader)
    {
        // A shader can outlive a window, and programs from another context are of no use here.
        if (shader.DeviceCopy is Variants known && known.Keeper == this)
            return known;

        bySource.TryAdd(shader.Source, new Variants(this, []));
        return (Variants)(shader.DeviceCopy = bySource[shader.Source]);
    }

    private GlProgram? Build(Shader shader, string defines)
    {
        var handle = gl.CreateProgram();
        var faults = Attach(handle, ShaderType.VertexShader, $"#define VERTEX\n{defines}", shader)
            + Attach(handle, ShaderType.FragmentShader, $"#define FRAGMENT\n{defines}", shader);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
        {
            // In use before the GlProgram is made, because its constructor sets the sampler
            // uniforms.
            gl.UseProgram(handle);
            return current = new GlProgram(gl, handle);
        }

        shader.Fault = ContentException.Damaged(shader.Name + Shader.Extension, (faults + gl.GetProgramInfoLog(handle)).Trim());
        ContentFaults.Bypass(shader.Fault);
        gl.DeleteProgram(handle);
        return null;
    }

    private string Attach(uint program, ShaderType type, string defines, Shader shader)
    {
        var stage = gl.CreateShader(type);
        // The version must precede all other code, so a shader's source cannot carry its own.
        gl.ShaderSource(stage, $"#version 330 core\n{defines}{shader.Source}");
        gl.CompileShader(stage);
        var faults = gl.GetShaderInfoLog(stage);
        gl.AttachShader(program, stage);
        // An attached stage is only marked here; it goes when the program does.
        gl.DeleteShader(stage);
        return faults;
    }

    private sealed record Variants(
        GlPrograms Keeper, Dictionary<(int Pass, string Keywords, bool Textured), GlProgram?> Programs);
}
