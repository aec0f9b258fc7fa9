namespace Skidvale.Tools.Baking;

/// <summary>
/// Engine loops: a pulse for each firing, sent down a resonant exhaust, at a few speeds on and off the throttle.
/// </summary>
internal static class EngineSounds
{
    /// <summary>Long enough to hide the repeat, and a whole number of engine cycles at each speed.</summary>
    private const float LoopSeconds = 1.8f;

    private static readonly int[] Speeds = [1000, 2400, 4400, 7000];

    public static IEnumerable<(string Path, Wave Wave)> All() =>
        from voice in EngineVoice.All
        from rpm in Speeds
        from load in new[] { "on", "off" }
        select ($"engine/{voice.Name}/{rpm}_{load}", Loop(voice, rpm, load == "on"));

    public static Wave Loop(EngineVoice voice, int rpm, bool onThrottle)
    {
        var revs = (float)rpm / Speeds[^1];
        var pulses = Firings(voice, rpm, roughness: onThrottle ? 0.1f : 0.22f);
        var gas = Wave.Noise(LoopSeconds, rpm, loops: true).LowPass(3200).Times(pulses).Level();
        pulses.HighPass(28).Level();

        var exhaust = pulses.Copy().Add(gas, onThrottle ? 0.24f : 0.14f).Echo(voice.PipeSeconds, -0.5f, 0.45f).Level();
        var boom = exhaust.Copy().BandPass(voice.Boom, 1.6f);
        var rasp = exhaust.Copy().BandPass(voice.Rasp, 1.8f);
        var valves = gas.HighPass(2200).Level();
        return exhaust
            .Add(pulses, 0.6f)
            .Add(boom, 1.1f)
            .Add(rasp, onThrottle ? 3.2f - revs : 1.5f)
            .Level()
            .Saturate(onThrottle ? 0.6f + 0.35f * revs : 0.35f)
            .LowPass(onThrottle ? 1500 + 3600 * revs : 700 + 1700 * revs)
            .HighPass(50)
            .Level()
            .Add(valves, 0.025f)
            .Level(onThrottle ? 0.24f + 0.1f * revs : 0.17f + 0.04f * revs)
            .Saturate(1);
    }

    private static Wave Firings(EngineVoice voice, int rpm, float roughness)
    {
        var dice = new Dice(rpm + voice.Cylinders.Length);
        var cycle = 120f / rpm;
        var interval = cycle / voice.Cylinders.Length;

        // The exhaust valve's blow-down lasts a fixed share of the cycle, plus the time that the gas needs to move.
        var width = interval * 0.09f + 0.00012f;
        var pulse = new Wave(width * 9).Map((time, _) => time / width * MathF.Exp(1 - time / width));
        var firings = new Wave(LoopSeconds, loops: true);
        for (var i = 0; i < MathF.Round(LoopSeconds / interval); i++)
        {
            var strength = voice.Cylinders[i % voice.Cylinders.Length];
            var lag = (1 - strength) * 0.14f + dice.Range(-0.012f, 0.012f);
            firings.Add(pulse, strength * (1 + dice.Range(-roughness, roughness)), (i + lag) * interval);
        }

        return firings;
    }
}
