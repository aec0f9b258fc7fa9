/*
 * Holds the race at a tier, currentLevel, and applies it. The first frame takes the starting tier
 * from the device score; once InitMe has started Watch, each run of low means reported by
 * FrameRateWatch takes the tier down by one, and SetPerfToLevel applies it. At tier 0 the
 * resolution drops instead, and can drop further on later runs. The shadow switches also leave
 * flags behind, by which ApplyTierTo judges a single car's shadow.
 */
namespace Skidvale.Game.Scenery;

/// <summary>
/// Switches the race's costly features off by tier, from 4 (everything on) to 0 (lowered resolution): at first by the quality,
/// then one tier at a time whenever the race runs too slowly.
/// </summary>
public sealed class AutoPerfAdaptation : SceneSingleton<AutoPerfAdaptation>
{
    public const int TopLevel = 4;

    private const float fpsLimitEnd = 15f;
    private const float fpsLimitStart = 25f;
    private const float CheckSeconds = 0.1f;
    private const float SettleSeconds = 2f;
    private const float NoticeSeconds = 1.5f;

    public required SunRays sunRays;
    public required SceneObject messageGo;
    public required Label messageText;
    public float minScalingFactor = 0.618f;
    public int currentLevel = TopLevel;

    private readonly FrameRateWatch frameRate = new();
    private float lastRatio = 1f;
    private bool aiCarShadowEnabled = true;

    /// <summary>Whether a tier below the top one has been applied.</summary>
    public bool optimized { get; private set; }

    public bool carShadowEnabled { get; private set; } = true;

    public void ApplyQualityToScene()
    {
        // Comes first because it can change SystemCheck.score, which the delayed step reads.
        PerfConfigure.instance.UpdateQualityLevel();
        After(Wait.EndOfFrame, () =>
        {
            optimized = false;
            // Scores 0, 1 and 2 give tiers 1, 2 and 3; a score of 3 leaves currentLevel as it
            // stands. A score thus never starts the race at tier 0.
            if (SystemCheck.score + 1 < TopLevel)
                currentLevel = SystemCheck.score + 1;
            SetPerfToLevel();
        });
    }

    /// <summary>Applies <see cref="currentLevel"/>; true if it switched something off. A higher tier restores little.</summary>
    public bool SetPerfToLevel()
    {
        // Set both ways, so unlike the shadows and the grass these two do come back when a tier
        // above 1 is applied.
        Torq_Settings.Instance.dontUseSkidmarks = Torq_Settings.Instance.dontUseAnyParticleEffects = currentLevel <= 1;
        // Returns before the switches below: when Watch steps down from tier 1, those features are
        // off already.
        if (currentLevel == 0)
            return UpdateScaleFactorDpi();

        sunRays.Enabled = currentLevel >= 3;
        if (currentLevel >= TopLevel)
            return false;

        // The tiers add up: 3 loses the objects' shadows and the opponents' shadows and reduces
        // the cars, 2 also loses the sun rays and the other car shadows, 1 also the grass and the
        // wheels' particles.
        SwitchObjectsShadow(false);
        SwitchAiCarShadow();
        Run(OptimizeCarDelayed());
        if (currentLevel <= 2)
            SwitchCarShadow(false);
        if (currentLevel == 1)
        {
            SwitchGrass(false);
            Run(DisableParticlesDelayed());
        }
        return optimized = true;
    }

    public void ApplyLowTiers()
    {
        SwitchObjectsShadow(false);
        SwitchCarShadow(false);
        Run(OptimizeCarDelayed());
        SwitchGrass(false);
    }

    public void ApplyMediumTiers() => ApplyLowTiers();

    public void SwitchObjectsShadow(bool on) => Scene.Find<Penumbrix>(includeInactive: true)?.Owner.Active = on;

    public void SwitchCarShadow(bool on)
    {
        carShadowEnabled = aiCarShadowEnabled = on;
        ShadowSurface.instance.Owner.Active = on;
        ShadowActivator.instance.Owner.Active = on;
        // Inactive shadows are searched too, or switching on would miss those that were switched
        // off before.
        Scene.FindAll<SoftShadow>(includeInactive: true).ForEach(shadow => shadow.Owner.Active = on);
    }

    public void SwitchAiCarShadow()
    {
        aiCarShadowEnabled = false;
        ShadowActivator.instance.Owner.Active = false;
        Scene.FindAll<SoftShadow>(includeInactive: true).ForEach(ApplyTierTo);
    }

    /// <summary>Switches a car's shadow off if the tier has no room for it: cars come after the first tier.</summary>
    public void ApplyTierTo(SoftShadow shadow)
    {
        // False also when no TimeRecorder is found among the parents, so such a shadow goes only
        // when carShadowEnabled is off, like the player's.
        var opponent = shadow.GetInParents<TimeRecorder>() is { isPlayer: false };
        if (!carShadowEnabled || opponent && !aiCarShadowEnabled)
            shadow.Owner.Active = false;
    }

    public void SwitchGrass(bool on)
    {
        var grass = PrefabConteneur.instanceOrNull?.grassManager;
        if (on)
            grass?.Activate();
        else
            grass?.Deactivate();
    }

    /// <summary>Lowers the resolution to suit the measured frame rate; false when it is low enough already.</summary>
    public bool UpdateScaleFactorDpi()
    {
        // With a minScalingFactor of 0.618, 20 fps lies halfway between the limits: 0.5 * 0.382 =
        // 0.191, a scale of 0.809. At 15 fps the ratio is 0 and the scale 0.618.
        var ratio = Scalar.InverseLerp(fpsLimitEnd, fpsLimitStart, frameRate.m_CurrentFps) * (1f - minScalingFactor);
        // lastRatio only falls, so a better reading later never raises the resolution. After 20
        // fps, a reading of 22 gives 0.267 and changes nothing.
        if (ratio >= lastRatio)
            return false;

        lastRatio = ratio;
        // The minimum keeps a scale that the quality has already set lower: 0.85 stays when the
        // ratio would allow 0.885.
        Graphics.ResolutionScale = MathF.Min(Graphics.ResolutionScale, minScalingFactor + ratio);
        return true;
    }

    /// <summary>Starts watching the frame rate.</summary>
    public void InitMe()
    {
        frameRate.Restart();
        Run(Watch());
    }

    public void StopMe()
    {
        StopRoutines();
        messageGo.Active = false;
    }

    /// <summary>Tells the player about a lower tier, unless they chose it.</summary>
    public void ShowOptimizedInfo()
    {
        if (optimized && !DataManager.instance.playerData.performanceForced)
            ShowGeneralInfo();
    }

    public void ShowGeneralInfo() => ShowNotice("graphicsOptimized");

    public void ShowResolutionReductionInfo() => ShowNotice("reducingResolution");

    /// <summary>
    /// Sets no time limit: the text stays until something hides messageGo, as ShowNotice does after
    /// NoticeSeconds.
    /// </summary>
    public void ShowGeneralOptimizationMessage(string text)
    {
        messageGo.Active = true;
        messageText.Text = text;
    }

    protected override void OnInstanceCreate() => messageGo.Active = false;

    protected override void OnFirstFrame() => ApplyQualityToScene();

    protected override void OnFrame() => frameRate.CountFrame();

    private static IEnumerator<Wait> OptimizeCarDelayed() => WhenPresent<VehicleDataKeeper>(car => car.ReduceForPerformance());

    private static IEnumerator<Wait> DisableParticlesDelayed() =>
        WhenPresent<Torq_WheelCollider>(wheel => wheel.StopAllParticleSystems());

    /// <summary>
    /// Waits frame by frame until one T exists, since a tier may be applied before the cars are
    /// there. The action then runs once on those found; a T that comes later is not reached.
    /// </summary>
    private static IEnumerator<Wait> WhenPresent<T>(Action<T> action) where T : Component
    {
        while (Scene.Find<T>() is null)
            yield return Wait.Frame;
        Scene.FindAll<T>().ForEach(action);
    }

    private void ShowNotice(string textId)
    {
        ShowGeneralOptimizationMessage(MultiLang.instance.getText(textId));
        After(NoticeSeconds, () => messageGo.Active = false);
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // The pause is tested first, so no sample is taken while the game is paused.
            if (!PauseManager.gameIsPaused && frameRate.Check())
            {
                currentLevel = Math.Max(currentLevel - 1, 0);
                // No notice appears when tier 0 finds the resolution low enough already.
                if (SetPerfToLevel())
                    ShowGeneralInfo();
                // Gives the new tier time to show in the frame rate before the next sample, or one
                // slow spell could cost several tiers.
                yield return Wait.Seconds(SettleSeconds);
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
