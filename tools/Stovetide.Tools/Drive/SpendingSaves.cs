namespace Stovetide.Tools;

public static class SpendingSaves
{
    /// <summary>A player of a spending class, by the keys held or the money paid.</summary>
    public static Saves InClass(this Saves save, int spendingClass) => spendingClass switch
    {
        0 => save,
        1 => save.Pref(PlayerClassifyController.MostKeysKey, 15),
        2 => save.Pref(PlayerClassifyController.MostKeysKey, 30),
        _ => save.Pref(PlayerClassifyController.TotalPaidKey, spendingClass switch { 3 => 1f, 4 => 10f, _ => 50f }),
    };
}
