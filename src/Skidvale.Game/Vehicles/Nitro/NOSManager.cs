namespace Skidvale.Game.Vehicles;

/// <summary>Spends the player's nitro charges: holds nitro and gas down until the tank has burnt, and draws the gauge.</summary>
public sealed class NOSManager : Component
{
    private const float FullTank = 100f;
    private const float EmptyTank = 5f;

    /// <summary>What the gauge shows with no charge left, in canvas units.</summary>
    private const float Sliver = 5f;

    /// <summary>The bar for the first half of the tank.</summary>
    public required UiRect maskTransform0;

    /// <summary>The bar for the second half.</summary>
    public required UiRect maskTransform1;

    /// <summary>The background, of the size of a full bar.</summary>
    public required UiRect fondTransform;

    /// <summary>Holds the nitro and gas buttons of whichever layout is active.</summary>
    public required Torq_MobileButtons mobileButtons;

    /// <summary>A charge is burning.</summary>
    public bool started { get; private set; }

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

    protected override void OnFirstFrame() => resetNos();

    private static void Hold(Torq_UIController? button, bool burning) =>
        button?.pressing = burning || button.Get<Toucheable>()?.isTouched == true;

    private IEnumerator<Wait> ConsumeNos()
    {
        started = true;
        while (car is { NoS: > EmptyTank and var tank })
        {
            var barsFilled = 2f * tank / FullTank;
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

    private void resetNos()
    {
        if (hasCharge)
        {
            car?.NoS = FullTank;
            DrawBars(fondTransform.Size.Y, fondTransform.Size.Y);
        }
        else
        {
            DrawBars(Sliver, 0f);
        }
    }

    private void DrawBars(float lower, float upper)
    {
        maskTransform0.Size = fondTransform.Size with { Y = lower };
        maskTransform1.Size = fondTransform.Size with { Y = upper };
    }
}
