namespace Skidvale.Game.Scenes;

/// <summary>Keeps the label on its object showing a number that others change.</summary>
public sealed class LiveNumber : Component
{
    public required Func<int> read;

    protected override void OnLateFrame() => Require<Label>().SetNumber(read());
}
