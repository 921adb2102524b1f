namespace Stovetide.Game;

public sealed partial class DataController
{
    const int FirstIceCreamDuration = 1800;

    /// <summary>Setting it saves. A rise, or the first point spent from a full bar, starts the refill period anew.</summary>
    public int Energy
    {
        get => gameData.energy;
        set
        {
            if (value > gameData.energy || (gameData.energy == GameData.MaxEnergy && value == GameData.MaxEnergy - 1))
                gameData.energyTimeStamp = UtcStamp;
            gameData.energy = Math.Clamp(value, 0, GameData.MaxEnergy);
            SaveData(false);
        }
    }

    public double EnergyTimeStamp { get => gameData.energyTimeStamp; set => gameData.energyTimeStamp = value; }

    public double UnlimitedEnergyTimeStamp
    {
        get => gameData.unlimitedEnergyTimeStamp;
        set => gameData.unlimitedEnergyTimeStamp = value;
    }

    public int UnlimitedEnergyDuration
    {
        get => gameData.unlimitedEnergyTime;
        set => gameData.unlimitedEnergyTime = Wallet.Held(value, Wallet.MostSeconds);
    }

    public double VideoRewardTimeStamp { get => gameData.videoRewardTimeStamp; set => gameData.videoRewardTimeStamp = value; }

    public int VideoRewardDuration
    {
        get => gameData.videoRewardDuration;
        set => gameData.videoRewardDuration = Math.Max(value, 0);
    }

    public int IceCreamLevel { get => gameData.IceCreamLevel; set => gameData.IceCreamLevel = value; }
    public double IceCreamTimeStamp { get => WithIceCreamTimer().IceCreamTimeStamp; set => gameData.IceCreamTimeStamp = value; }

    public int IceCreamDuration
    {
        get => WithIceCreamTimer().IceCreamTimeDuration;
        set => gameData.IceCreamTimeDuration = Math.Max(value, 0);
    }

    /// <summary>The last start of the main menu, on the local clock.</summary>
    public double TimeStamp { get => gameData.timeStamp; set => gameData.timeStamp = value; }

    /// <summary>Gives a point back without touching the refill period, and without saving.</summary>
    public void IncreaseOneEnergy() => gameData.energy = Math.Clamp(gameData.energy + 1, 0, GameData.MaxEnergy);

    public void AddUnlimitedEnergy(int minutes)
    {
        if (!Wallet.Accepts(minutes, "minutes of unlimited energy"))
            return;

        // Only the menu counts the period down, so one that has run out may still be on record.
        if (!IsUnlimitedEnergy())
            (gameData.unlimitedEnergyTime, gameData.unlimitedEnergyTimeStamp) = (0, UtcStamp);
        gameData.unlimitedEnergyTime = Wallet.Held(gameData.unlimitedEnergyTime + minutes * 60L, Wallet.MostSeconds);
    }

    public bool IsUnlimitedEnergy() =>
        gameData.unlimitedEnergyTime > Math.Max(Math.Truncate(UtcStamp - gameData.unlimitedEnergyTimeStamp), 0);

    GameData WithIceCreamTimer()
    {
        if (gameData.IceCreamTimeStamp == 0)
            (gameData.IceCreamTimeStamp, gameData.IceCreamTimeDuration) = (UtcStamp, FirstIceCreamDuration);
        return gameData;
    }
}
