namespace Skidvale.Game.Vehicles;

/// <summary>Spends the player's nitro charges: holds nitro and gas down until the tank has burnt, and draws the gauge.</summary>
public sealed class NOSManager : Component
{
    /// <summary>What the gauge shows with no charge left, in canvas units.</summary>
    private const float Sliver = 5f;

    // For the timed kind of burn, which the game does not use.
    private const float baseTimeAmount = 4f;
    private const float LeastTimedTank = 1.5f;
    private const float SecondsBetweenPresses = 0.25f;

    /// <summary>The bar for the first half of the tank.</summary>
    public required UiRect maskTransform0;

    /// <summary>The bar for the second half.</summary>
    public required UiRect maskTransform1;

    /// <summary>The background, of the size of a full bar.</summary>
    public required UiRect fondTransform;

    /// <summary>Holds the nitro and gas buttons of whichever layout is active.</summary>
    public required Torq_MobileButtons mobileButtons;

    private float lastClicTime;

    /// <summary>A charge is burning.</summary>
    public bool started { get; private set; }

    /// <summary>The seconds of nitro that <see cref="StartNOS0"/> has granted.</summary>
    public float totalTime { get; private set; }

    private static PlayerData playerData => DataManager.instance.playerData;
    private static Torq_CarControllerV3? car => VehicleInGameSpawner.instance.selectedVehicleTorq.Live;
    private static bool hasCharge => playerData.nosAmount > 0 || playerData.infiniteNos;

    public void StartNOS()
    {
        if (car is null)
            return;

        if (!hasCharge)
        {
            PopupManager.instance.ShowOk("noMoreNos", true);
        }
        else if (!started)
        {
            if (!playerData.infiniteNos)
                playerData.nosAmount--;
            Run(ConsumeNos());
        }
    }

    /// <summary>Refills the tank and the gauge while charges remain. The car may not be there yet.</summary>
    public void resetNos()
    {
        if (hasCharge)
            resetNos0();
        else
            DrawBars(Sliver, 0f);
    }

    /// <summary>The timed kind of burn: each press grants a few seconds, and neither spends a charge nor boosts.</summary>
    public void StartNOS0()
    {
        if (!hasCharge || car is not { NoS: > LeastTimedTank } || (started && Time.Now - lastClicTime < SecondsBetweenPresses))
            return;

        started = true;
        lastClicTime = Time.Now;
        totalTime += baseTimeAmount;
    }

    /// <summary>Fills the tank and the gauge, charges or not.</summary>
    public void resetNos0()
    {
        car?.NoS = Torq_CarControllerV3.FullNitroTank;
        DrawBars(fondTransform.Size.Y, fondTransform.Size.Y);
    }

    protected override void OnFirstFrame() => resetNos();

    private static void Hold(Torq_UIController? button, bool burning) =>
        button?.pressing = burning || button.Get<Toucheable>()?.isTouched == true;

    private IEnumerator<Wait> ConsumeNos()
    {
        started = true;
        while (car is { NoS: > Torq_CarControllerV3.NitroReserve and var tank })
        {
            var barsFilled = 2f * tank / Torq_CarControllerV3.FullNitroTank;
            DrawBars(MathF.Min(barsFilled, 1f) * fondTransform.Size.Y, MathF.Max(barsFilled - 1f, 0f) * fondTransform.Size.Y);
            mobileButtons.NOSButton?.pressing = true;
            Hold(mobileButtons.gasButton, burning: true);
            yield return Wait.EndOfFrame;
        }

        mobileButtons.NOSButton?.pressing = false;
        Hold(mobileButtons.gasButton, burning: false);
        resetNos();
        started = false;
    }

    private void DrawBars(float lower, float upper)
    {
        maskTransform0.Size = fondTransform.Size with { Y = lower };
        maskTransform1.Size = fondTransform.Size with { Y = upper };
    }
}
