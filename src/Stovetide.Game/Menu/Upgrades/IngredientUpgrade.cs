/*
 * Presents one ingredient of a chapter as an Upgrade. Its level, time stamp and delivery state are
 * looked up in Data by id at each access, so they follow whatever SetStage writes and this class
 * keeps no copy. AllOf creates the objects for a chapter.
 */
namespace Stovetide.Game;

public sealed class IngredientUpgrade(int chapter, IngredientData config) : Upgrade(chapter, config)
{
    // This one ingredient is drawn to match the machine that makes it.
    const int MatchedIngredient = 16800;
    const int MatchedMachine = 1670;

    public IngredientData Config { get; } = config;

    public override int Level => Data.GetIngredientLevel(Id);
    public override bool IsUpgrading => Data.IsIngredientUpgrading(Id);
    public override int TimeStamp => Data.GetIngredientTimeStamp(Id);
    public override int Price => Config.UpgradePrice();
    public override int DeliverySeconds => Data.GetIngredientDeliveredTime(Chapter, Id);
    public override bool IsUnlocked => Data.IsIngredientUnlocked(Id, -1);
    public override bool IsRecommended => Data.GetRecommendIngredientUpgradeId() == Id;
    public override string Kind => "ingredient";
    /// <summary>
    /// Level is read at the moment of the call, so calling before or after SetStage decides which
    /// level is reported.
    /// </summary>
    public override Upgraded Delivered(int price) => Upgraded.Ingredient(Level, price);

    protected override string ConfiguredName => Config.ingredientName;

    /// <summary>
    /// A chapter without a restaurant gives an empty array.
    /// </summary>
    public static new IngredientUpgrade[] AllOf(int chapter) =>
        [.. (Data.GetRestaurantById(chapter)?.ingredients ?? []).Select(data => new IngredientUpgrade(chapter, data))];

    public override void SetStage(int level, int timeStamp, bool isUpgrading) =>
        Data.SetIngredientStage(Id, level, timeStamp, isUpgrading);

    /// <summary>
    /// With the matched machine at level 3, this ingredient takes the look of level 3 whatever its
    /// own level is.
    /// </summary>
    protected override int LookAt(int level) => Id == MatchedIngredient ? Data.GetMachineLevel(MatchedMachine) : level;
}
