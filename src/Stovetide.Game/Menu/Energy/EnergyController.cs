/*
 * Keeps the energy count, icon, countdown and plus button in step with the save, and adds a point
 * for each period that passes. OnStart credits the points that fell due earlier, then starts a
 * single loop that refreshes the pill about once a second. The effect methods fly icons to the
 * pill after energy has been booked elsewhere. They compare the save with currentEnergy, the last
 * count this component took note of.
 */
namespace Stovetide.Game;

/// <summary>The energy pill of the HUD. While the menu is shown, it is also what brings energy back.</summary>
public sealed class EnergyController : Component
{
    public const int MAX_ENERGY = GameData.MaxEnergy;

    /// <summary>Seconds for one point.</summary>
    public const int ENERGY_REPLENISH_TIME = 1800;

    public required Text energyCount { get; init; }
    public required Text timeCountDown { get; init; }
    public required Image energyIcon { get; init; }
    public required Button buyEnergyBtn { get; init; }
    public required Node cameraCanvas { get; init; }

    int currentEnergy;

    static DataController Data => DataController.Instance;
    static double Now => DataController.UtcStamp;
    static bool IsUnlimited => Data.UnlimitedEnergyDuration > 0;

    /// <summary>Whole periods since the refill began, at most a full bar. A clock set back gains nothing and takes nothing.</summary>
    public int CalculateGainEnergy() => (int)Math.Clamp((Now - Data.EnergyTimeStamp) / ENERGY_REPLENISH_TIME, 0, MAX_ENERGY);

    public int CalculateTimePassUnlimitedEnergy() => WallClock.SecondsSince(Data.UnlimitedEnergyTimeStamp);

    /// <summary>
    /// The panel runs the effect once the energy is booked, so the gain can be read from the save.
    /// </summary>
    public void OpenBuyEnergyPanel() => EnergyPanelController.Spawn(cameraCanvas, PlayIncreaseEnergyEffect);

    public void PlayIncreaseEnergyEffect()
    {
        // From 2 remembered to 5 saved, three icons fly; if the count has not risen, the loop
        // below does not run.
        var gained = Data.Energy - currentEnergy;
        currentEnergy = Data.Energy;
        ShowCount();
        for (var point = 0; point < gained; point++)
            Fly(Icons.Energy, cameraCanvas.Position, arrived: null);
    }

    public void PlayUnlimitedEnergyEffect(Vector3? spawnPos)
    {
        buyEnergyBtn.SetActive(false);
        Fly(Icons.EnergyUnlimited, spawnPos ?? cameraCanvas.Position, () =>
        {
            // The flight can outlast this component or the unlimited time, so both are checked
            // before the routines are touched.
            if (this.Exists() && IsUnlimited)
                RestartReplenishing();
        });
    }

    protected override void OnStart()
    {
        // Credited before the count is remembered, so a later effect does not fly these points as
        // new. For example, 4000 seconds make 2 whole periods, so 2 points.
        Data.Energy += CalculateGainEnergy();
        currentEnergy = Data.Energy;
        RestartReplenishing();
    }

    void RestartReplenishing()
    {
        // Stopping first leaves one loop running; two would count every period twice.
        StopAllRoutines();
        StartRoutine(ReplenishEnergy());
    }

    IEnumerable<Wait> ReplenishEnergy()
    {
        var saveTimeStamp = Data.EnergyTimeStamp;
        while (true)
        {
            // Unlimited time is settled first, because the labels below depend on what remains of
            // it.
            if (IsUnlimited)
                CountDownUnlimited();
            // A period that starts in the future would show a wait longer than a period, so it starts now.
            if (Now < saveTimeStamp)
            {
                Data.EnergyTimeStamp = saveTimeStamp = Now;
            }
            else if (Now - saveTimeStamp > ENERGY_REPLENISH_TIME)
            {
                saveTimeStamp = Now;
                Data.Energy++;
                currentEnergy = Data.Energy;
            }
            ShowCount();
            ShowCountdown((int)Math.Max(0, ENERGY_REPLENISH_TIME - (Now - saveTimeStamp)));
            yield return Wait.RealSeconds(1);
        }
    }

    void CountDownUnlimited()
    {
        var passed = CalculateTimePassUnlimitedEnergy();
        // Only whole seconds are taken off, and the stamp moves by as many: with a stamp of 100.0
        // at 101.7, the duration loses 1, the stamp becomes 101.0, and 0.7 carries over to the
        // next pass.
        Data.UnlimitedEnergyDuration -= passed;
        Data.UnlimitedEnergyTimeStamp = WallClock.Advance(Data.UnlimitedEnergyTimeStamp, passed);
    }

    void ShowCount()
    {
        energyCount.Value = Label.Number(Data.Energy);
        energyCount.SetActive(!IsUnlimited);
        energyIcon.Art = IsUnlimited ? Icons.EnergyUnlimited : Icons.Energy;
        buyEnergyBtn.SetActive(Data.Energy == 0 && !IsUnlimited);
    }

    void ShowCountdown(int secondsToNextPoint) => timeCountDown.Phrase =
        IsUnlimited ? ToolHelper.GetTextTime(Data.UnlimitedEnergyDuration)
        : Data.Energy < MAX_ENERGY ? ToolHelper.GetTextTime(secondsToNextPoint)
        : Text.Key("energy_full");

    void Fly(string icon, Vector3 from, Action? arrived) =>
        PropViews.Reward(icon).AddTo(cameraCanvas, from).Setup(energyIcon.Node.Position, arrived);
}
