namespace Stovetide.Game;

/// <summary>The dial over a machine: green while it cooks, then amber and red as the dish nears burning.</summary>
public sealed class MachineClockController : Component
{
    public const int NoDial = -1, CookingDial = 0, BurningDial = 1, RedDial = 2;

    const string WorldCanvas = "CanvasWorld";
    const float FillThreshold = 0.75f;
    const float PopSeconds = 0.5f;

    public required Node[] clocks;
    public required Image[] clockFillLayers;
    public required Node antiClock;

    public int currentActiveClock = NoDial;

    /// <summary>The clock shows a burn window.</summary>
    public bool isInRedFire;

    public Vector3 SpawnPos;

    public static MachineClockController Spawn(Vector3 spawnPos)
    {
        var clock = MachineClockView.Build().AddTo(Scenes.Find(WorldCanvas)!, spawnPos);
        clock.SpawnPos = spawnPos;
        clock.Node.Add(new OverItsMachine { Clock = clock });
        return clock;
    }

    /// <summary>Stands over the machine at the world's own size, also once a resize has moved and scaled its canvas.</summary>
    sealed class OverItsMachine : ScreenFit
    {
        public required MachineClockController Clock { get; init; }

        protected override void Fit()
        {
            Node.Position = Clock.SpawnPos;
            Node.WorldScale = new Vector2(1 / Canvas.UnitsPerWorldUnit);
        }
    }

    public void Dispose() => Node.Destroy();

    /// <summary><paramref name="fillAmount"/> runs from 0 at a phase's start to 1 at its end.</summary>
    public void SetFillAmount(float fillAmount, bool isCooking)
    {
        isInRedFire = !isCooking;
        var dial = isCooking ? CookingDial : fillAmount > FillThreshold ? RedDial : BurningDial;
        if (dial != currentActiveClock)
        {
            HideDials();
            currentActiveClock = dial;
            if (dial == RedDial)
                clocks[dial].SetActive(true);
            else
                ShowClock(dial);
        }
        clockFillLayers[dial].Fill = fillAmount;
    }

    public void HideClock(bool isAntiClock)
    {
        HideDials();
        (currentActiveClock, isInRedFire) = (NoDial, false);
        antiClock.SetActive(isAntiClock);
    }

    public void ShowClock(int index)
    {
        Node.Position = SpawnPos;
        antiClock.SetActive(false);
        clocks[index].SetActive(true);
        clocks[index].Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.QuintOut);
    }

    void HideDials()
    {
        foreach (var dial in clocks)
            dial.SetActive(false);
    }
}
