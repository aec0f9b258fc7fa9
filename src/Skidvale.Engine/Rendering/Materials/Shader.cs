using System.Text.RegularExpressions;

namespace Skidvale.Engine.Rendering;

/// <summary>
/// A GLSL file under content/shaders. It is compiled once with VERTEX and once with FRAGMENT defined, along with PASS (the pass
/// number) and the material's keywords. See include/common.glsl there for what every shader is given.
/// </summary>
public sealed partial class Shader : GraphicsResource, IFileResource<Shader>
{
    private const string Folder = "shaders/";

    private readonly HashSet<string> uniforms;

    private Shader(string name, string source)
    {
        Name = name;
        Source = Expand(source, []);
        uniforms = [.. UniformPattern().Matches(Source).Select(match => match.Groups[1].Value)];
        PassCount = 1 + PassPattern().Matches(Source).Select(match => match.Groups[1].Value[0] - '0').DefaultIfEmpty().Max();
    }

    public static string Extension => ".glsl";

    /// <summary>Values that every material sees unless it has its own.</summary>
    public static ShaderValues Globals { get; } = new();

    /// <summary>The text with its includes in place.</summary>
    public string Source { get; }

    public int PassCount { get; }

    /// <summary>Set by the graphics device when it cannot compile the shader, and so draws nothing with it.</summary>
    public ContentException? Fault { get; set; }

    /// <param name="name">The file's path below content/shaders, without its extension.</param>
    public static Shader Named(string name) => Resources.Require<Shader>(Folder + name);

    public static Shader Read(Stream stream, string name) => new(name, new StreamReader(stream).ReadToEnd());

    public bool Declares(string uniform) => uniforms.Contains(uniform);

    private static string Expand(string source, HashSet<string> included) => IncludePattern().Replace(source, match =>
    {
        var path = $"{Folder}include/{match.Groups[1].Value}";
        if (!included.Add(path))
            return "";

        var text = Resources.LoadText(path, Extension) ?? throw ContentException.Missing(path + Extension);
        return Expand(text, included);
    });

    [GeneratedRegex("""^#include "(.+)\.glsl"\r?$""", RegexOptions.Multiline)]
    private static partial Regex IncludePattern();

    [GeneratedRegex(@"\buniform\s+\w+\s+(\w+)")]
    private static partial Regex UniformPattern();

    [GeneratedRegex(@"\bPASS == (\d)")]
    private static partial Regex PassPattern();
}
