namespace Skidvale.Tools.Workshop;

/// <summary>An authoring aid: editing its settings makes the camera beside it draw everything with another shader.</summary>
public sealed class CameraShaderChanger : Component
{
    public Shader? replacementShader
    {
        get;
        set => Require<Camera>().ReplacementShader = field = value;
    }

    /// <summary>When not empty, only materials with this keyword are drawn.</summary>
    public string replacementTag
    {
        get;
        set => Require<Camera>().ReplacementKeyword = field = value;
    } = "";
}
