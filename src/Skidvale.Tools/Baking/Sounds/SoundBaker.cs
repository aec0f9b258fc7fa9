/*
 * Turns the waves of four sets into clips and writes each under "sounds" at its own path, then
 * does the same for the music, which Compose returns as a finished stereo clip.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Synthesises every sound and the music.</summary>
public sealed class SoundBaker : IBaker
{
    public string Name => "sounds";

    public void Bake(string contentFolder)
    {
        foreach (var (path,
            wave) in EngineSounds.All().Concat(CarSounds.All()).Concat(TyreSounds.All()).Concat(SignalSounds.All()))
            Save(path, wave.ToClip());
        Save("music/race", RaceMusic.Compose());

        void Save(string path, SoundClip clip) =>
            SafeFile.Write(Path.Join(contentFolder, "sounds", path + SoundClip.Extension), WavFile.Write(clip));
    }
}
