namespace Skidvale.Game.Race;

/// <summary>Makes the replay follow its slider, and keeps the slider still while the player holds it.</summary>
public sealed class DragReplaySlider : Component, IPressListener
{
    public void OnPress(Pointer pointer) => ReplayManager.instance.manualDrag = true;

    public void OnRelease(Pointer pointer) => ReplayManager.instance.manualDrag = false;

    protected override void OnCreate() => Require<Slider>().Changed += _ => ReplayManager.instance.UpdateFromSlider();

    protected override void OnDisable() => ReplayManager.instanceOrNull?.manualDrag = false;
}
