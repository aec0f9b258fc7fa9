namespace Skidvale.Engine.Rendering;

/// <summary>
/// The renderers that a <see cref="DetailGroup"/> shows while it is at least so tall, as a share of the view's height.
/// </summary>
public sealed record DetailLevel(float ScreenHeight, params Renderer[] Renderers);
