namespace Stovetide.Game;

/// <summary>The colours in which the kit's buttons, cards, bars and ribbons come.</summary>
public enum Hue { Green, Orange, Blue, Red, Grey, Gold, Purple, Teal, Cream, Pink }

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5a3018);
    public static readonly Color DisabledInk = Color.Hex(0x7d6a5a);
    public static readonly Color Caption = Color.Hex(0x7a4424);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Gold = Color.Hex(0xffd93b);
    public static readonly Color Alarm = Color.Hex(0xe83f3a);
    public static readonly Color Good = Color.Hex(0x3f9e22);
    public static readonly Color Dim = Color.Hex(0x17304a, 0.6f);

    /// <summary>The middle of a well's face, for covering what scrolls under something pinned in it.</summary>
    public static readonly Color WellFace = Color.Hex(0xf3d8a7);

    extension(Hue hue)
    {
        /// <summary>As it appears in pictures' names.</summary>
        public string Name => hue.ToString().ToLowerInvariant();
    }
}
