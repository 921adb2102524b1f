/*
 * Assigning Combo drives the whole bar: the setter wraps the count, pays a due bonus, restarts the
 * cooldown, and refreshes the lights and the top panel. OnFrame then drains the bar and sets the
 * count back to 0 when the time is up. SpawnComboEffect only shows the praise and the gold; the
 * setter does the paying.
 */
namespace Stovetide.Game;

/// <summary>Counts dishes served in quick succession. The third to fifth each pay a bonus; the sixth starts anew.</summary>
public sealed class ComboBarController : Component
{
    public const int FirstPaidCombo = 3;

    /// <summary>The name of the node that takes the combo effects.</summary>
    public const string EffectsParent = "Pause";

    const float COMBO_COOLDOWN = 2;
    const float ProCooldown = 1.5f;
    const float EffectLifetime = 2.6f;

    static readonly Vector3 BonusOrigin = new(0, 3.75f, 0);
    static readonly int[] VibrationPattern = [400, 3, 20];

    /// <summary>
    /// Indexed by the combo less FirstPaidCombo: a combo of 4 finds entry 1, worth 10 gold. It
    /// needs an entry for each count from 3 up to MAX_COMBO, or PayBonus runs past its end.
    /// </summary>
    static readonly (int Gold, string Sound, Signal Message)[] Bonuses =
    [
        (5, Sounds.Combo1, Signal.Combo3),
        (10, Sounds.Combo2, Signal.Combo4),
        (20, Sounds.Combo3, Signal.Combo5),
    ];

    /// <summary>The gold of the largest bonus a serve can bring.</summary>
    public static int MostBonus => Bonuses.Max(bonus => bonus.Gold);

    public required GameController gameController;
    public required Image comboCountDown;
    public required IReadOnlyList<Node> comboLevels;

    /// <summary>While the combo is being taught, it does not run out before its first bonus.</summary>
    public bool isTut;

    float comboTimeStamp;
    bool isPro;

    public int Combo
    {
        get;
        set
        {
            // With a maximum of 5, a 6 is stored as 1, so that dish already counts towards the
            // next combo.
            field = value > ToppanelController.MAX_COMBO ? value - ToppanelController.MAX_COMBO : value;
            if (field >= FirstPaidCombo)
                PayBonus(field);
            comboTimeStamp = Time.Now;
            for (var step = 0; step < comboLevels.Count; step++)
                comboLevels[step].SetActive(step < field);
            comboCountDown.Fill = field == 0 ? 0 : 1;
            gameController.toppanel.UpdateCombo(field);
        }
    }

    public void SpawnComboEffect(Vector3 position, int combo)
    {
        if (combo < FirstPaidCombo || Scenes.Find(EffectsParent) is not { } parent)
            return;
        ComboView.Praise(combo).AddTo(parent, position).Destroy(EffectLifetime);
        ComboView.Bonus().AddTo(parent, position).Init(Bonuses[combo - FirstPaidCombo].Gold);
    }

    protected override void OnStart()
    {
        Combo = 0;
        // Read once at the start, so a tier that changes during the level does not alter the
        // cooldown.
        isPro = PlayerClassifyController.Instance.GetPlayerTier() == 1;
    }

    protected override void OnFrame()
    {
        if (isTut || Combo == 0)
            return;
        // Half a second after a serve the share is 1 - 0.5 / 2 = 0.75, or about 0.67 with the
        // shorter cooldown.
        var left = 1 - (Time.Now - comboTimeStamp) / (isPro ? ProCooldown : COMBO_COOLDOWN);
        if (left < 0)
        {
            Combo = 0;
            return;
        }
        comboCountDown.Fill = left;
        gameController.toppanel.UpdateLightCombo(left);
    }

    void PayBonus(int combo)
    {
        var (gold, sound, message) = Bonuses[combo - FirstPaidCombo];
        AudioController.Instance.PlaySfx(sound);
        gameController.IncreaseGold(gold, true, BonusOrigin);
        MessageManager.Instance.Send(message);
        if (combo == ToppanelController.MAX_COMBO)
        {
            Feedback.Alarm(VibrationPattern);
            gameController.COUNT_MAX_COMBO++;
        }
        AchivementController.Instance.OnDoCombo(combo);
        // The setter stamps the time after this call, so the cooldown starts full when the lesson
        // ends.
        isTut = false;
    }
}
