namespace Skidvale.Engine.Hosting;

/// <summary>What connects a host to a player. Without one the same scenes run unseen.</summary>
public interface IWindow
{
    /// <summary>Hands what happened since the last frame to the input devices and to <see cref="Screen"/>.</summary>
    void PollEvents();

    void Draw();
}
