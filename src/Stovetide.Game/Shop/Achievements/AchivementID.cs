/*
 * Names the achievements, whose order matters as well: counting adds offsets from Achivement_17
 * and Achivement_23, and the emblem table is indexed by position.
 */
namespace Stovetide.Game;

/// <summary>Definitions and saved records carry these by name.</summary>
public enum AchivementID
{
    Achivement_1,
    Achivement_2,
    Achivement_3,
    Achivement_4,
    Achivement_5,
    Achivement_6,
    Achivement_7,
    Achivement_8,
    Achivement_9,
    Achivement_10,
    Achivement_11,
    Achivement_12,
    Achivement_13,
    Achivement_14,
    Achivement_15,
    Achivement_16,
    Achivement_17,
    Achivement_18,
    Achivement_19,
    Achivement_20,
    Achivement_21,
    Achivement_22,
    Achivement_23,
    Achivement_24,
    Achivement_25,
    Achivement_26,
    /// <summary>
    /// Comes last, one place past the emblem table, so it gets the spare emblem.
    /// </summary>
    Achivement_0,
}
