/*
 * Build lists the clips under "sounds" and makes a button for each, all playing through one shared
 * source. A new clip therefore takes the place of the last one, and the loop and pitch controls
 * act on whichever is playing.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Every clip of the game on a button.</summary>
public sealed class SoundBoard : IWorkshopScene
{
    private const float Volume = 0.3f;

    public string Name => "sound-board";

    public string Description => "Listen to any clip, looped or at another pitch";

    public void Build()
    {
        var player = new SceneObject("player");
        var source = player.Add(new SoundSource { Volume = Volume });
        player.Add(new SoundConteneur { backgroundMusic = source });
        var declaration = player.Add(new SceneSoundManager { playOnStart = false, isGame = true });

        var panel = WorkshopPanel.Add("Sound board");
        panel.AddSwitch("Loop", on: false, loop => source.Loop = loop);
        panel.AddSlider("Pitch", 0.5f, 2, pitch => source.Pitch = pitch).Value = 1;
        panel.AddAction("Stop", source.Stop);
        panel.AddAction("Declare this a race", declaration.StartMusic);

        var clips = Boxes.NewCanvas("clips").AddGrid(5, 4).Fill(352, Theme.Gap, Theme.Gap, Theme.Gap);
        foreach (var path in Resources.List<SoundClip>("sounds"))
        {
            // The prefix is cut off for the caption, so "sounds/horn" reads "horn".
            clips.AddPlainButton(path, path["sounds/".Length..], () =>
            {
                // The clip is fetched on the press, which keeps Build from loading the whole
                // collection.
                source.Clip = Resources.Require<SoundClip>(path);
                source.Play();
            });
        }
    }
}
