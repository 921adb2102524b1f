namespace Stovetide.Game;

/// <summary>
/// The player's whole progress. The public fields, in this order, are the keys of the save file and of the cloud copy:
/// add new ones at the end, and never rename one.
/// </summary>
public sealed partial class GameData
{
    public const int MaxEnergy = 5;

    public List<string> completedTutorialsString = [];
    public bool vibrato = true;
    public string playerName = "";
    public string? playerAvatar;
    public string socialID = "";
    public string lastMCID = "";
    public bool useSocialAvatar;
    public List<int> ListSpecialAvatars = [];
    public int xp;
    public int gold;
    public int ruby;
    public int energy = MaxEnergy;

    /// <summary>How many restaurants have been completed and rewarded.</summary>
    public int maxChapter;

    /// <summary>The last start of the main menu, on the local clock. The four stamps after it are UTC.</summary>
    public double timeStamp;
    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;

    // Seconds, each counted from its stamp above.
    public int unlimitedEnergyTime;
    public int IceCreamTimeDuration = 1;
    public int videoRewardDuration;

    public int[] gameResultRecords = NoResults();
    public int[] restaurantRewardRecords = [];

    // No defaults, so that a stored text that lacks one of them shows as incomplete.
    public ItemState[] itemStates = null!;
    public MachineState[] machineStates = null!;
    public IngredientState[] ingredientStates = null!;
    public LevelState[] levelStates = null!;
    public AchivementDatas achivementDatas = null!;

    public List<int> completedTutorials = [];
    public int IceCreamLevel;
    public string? userID;

    /// <summary>Ticks of the local clock.</summary>
    public long SaveTime;
    public int RemoveAds;
    public int hasClaimLoginReward;
    public int canShowRemoveAds;
    public int keyBoxChapter = 1;
    public int subscribed;
    public int hasBuyStarterPack;
    public int AdsInterstitialCount;
    public bool isUnlockedSkin21;
    public bool isUnlockedSkin22;
    public int inviteCoin;
    public List<int> ListSpecialCustomers = [];
    public List<int> ListUseSpecialCustomers = [];
    public EventSystemData EventSystemData = new();
    public EventGameData eventGameData = new();
    public GiftBoxData giftBoxData = new();
    public GiftBoxData blackFridayData = new();
    public List<string> ListTracking = [];
    public SSEventGameData SSEventGameData = new();
    public MonthSaleData monthSaleData = new();
    public RelaxCornerData relaxCornerData = new();
    public BuffetTrainData buffetTrainData = new();
    public FoodMarketData foodMarketData = new();
}
