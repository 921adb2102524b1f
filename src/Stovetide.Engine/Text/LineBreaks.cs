namespace Stovetide.Engine;

/// <summary>How good a place to begin a new line is: a line breaks at the best place that still fits.</summary>
enum Break
{
    None,

    /// <summary>Between two letters of a Japanese word, or after a number in Chinese, kept for a word wider than its line.</summary>
    InsideAWord,

    /// <summary>After the particle that ends a Japanese word's stem, kept for a word wider than its line.</summary>
    AfterAParticle,

    BetweenWords,
}

/// <summary>
/// Where lines may break. Latin scripts and Korean break between words. Chinese breaks between any two of its letters that no word joiner holds together,
/// but not inside a number nor between it and the letters beside it.
/// Japanese writes no spaces, so without a dictionary a word is taken to be a run of one script with the hiragana that
/// follow it: a kanji stem with its endings and particles (開けましょう, 包み), a katakana word with its particle (パックの),
/// a number with its counter (1つ), and kanji joined by one hiragana (切り盛り). So a Japanese word begins where kanji, katakana or a number follows hiragana, where
/// kanji follows katakana, after を, の, に or も that follow a stem (料理を|作る), after a closing mark and before an opening
/// one; hiragana with no stem before them stay whole (ささやかな). The honorific お, and ご after a particle, belong to the
/// kanji after them (この|お客さん, は|ご来店): ご alone also ends words of its own (りんご). The middle dot that parts
/// the words of a loan compound ends a word too (ブルーベリー・|ジャム). None of these break before a mark that closes or
/// after one that opens.
/// </summary>
static class LineBreaks
{
    /// <summary>
    /// Written between two letters of a word in a text table, it keeps them on one line; it is never drawn. Chinese marks
    /// its words with it, since a line of Chinese may otherwise break between any two of its letters.
    /// </summary>
    public const int WordJoiner = 0x2060;

    // Marks that close a phrase or lengthen a sound, small kana, and the brackets that end or begin a phrase.
    // Curly quotes and guillemets count among the brackets: "点击“" must not end a line, nor "”" begin one.
    public const string NeverBeginALine = "、。，．！？：；）」』】〉》”’»ー～っッゃゅょャュョぁぃぅぇぉァィゥェォ";
    const string NeverEndALine = "（「『【〈《“‘«";

    // French sets these apart from their word with a space ("« Récupérer » !"), where a line must not break. Only «
    // opens there: German closes its quotes with “ and may break after it.
    const string HeldBySpace = "!?:;»";
    const char SpacedOpeningQuote = '«';

    // Parts the words of a compound written in katakana; it is a katakana letter itself, so only this lets them part.
    const char WordDot = '・';

    const string ClosingMarks = "、。，．！？：；）」』】〉》～";

    // After a stem, these particles end a word: none of them also begins a kanji's ending, as で begins です.
    const string Particles = "をのにも";

    // These end one too, but also begin endings (上がる, 落とす), so a line breaks after them only in a word wider than it.
    const string LikelyParticles = "がと";

    // The particles before which ご is the polite prefix.
    const string BeforeHonorific = "をのにもがとは";

    // The particles, and the て that joins two verbs.
    const string Joins = "をのにもがとはへでやて";

    /// <summary>For each letter, how good a place it is to begin a line.</summary>
    public static Break[] Find(ReadOnlySpan<int> codes)
    {
        var breaks = new Break[codes.Length];
        var japanese = IsJapanese(codes);
        for (var index = 1; index < codes.Length; index++)
            breaks[index] = japanese ? InJapanese(codes, index) : Plain(codes, index);
        return breaks;
    }

    public static bool IsIdeographicOrKana(int code) => code is >= 0x3040 and <= 0x9fff;

    // Chinese shares the kanji but writes no kana.
    static bool IsJapanese(ReadOnlySpan<int> codes)
    {
        foreach (var code in codes)
        {
            if (IsHiragana(code) || IsKatakana(code))
                return true;
        }
        return false;
    }

    // Between words, and between the letters of Chinese, but never before a mark that closes or after one that opens. A
    // number goes with the letters around it (第11关, 3个, 10分钟): a line breaks after it only in a word wider than the line.
    static Break Plain(ReadOnlySpan<int> codes, int index)
    {
        var (before, letter) = (codes[index - 1], codes[index]);
        if (IsSpaceOrHyphen(before))
            return Holds(HeldBySpace, letter) || (index >= 2 && codes[index - 2] == SpacedOpeningQuote) ? Break.None : Break.BetweenWords;
        if (!MayBreakBetweenLetters(before, letter))
            return Break.None;
        return IsDigit(before) ? Break.InsideAWord : Break.BetweenWords;
    }

    static Break InJapanese(ReadOnlySpan<int> codes, int index)
    {
        var (before, letter) = (codes[index - 1], codes[index]);
        if (IsSpaceOrHyphen(before) || before == WordDot)
            return Break.BetweenWords;
        if (Holds(NeverBeginALine, letter) || Holds(NeverEndALine, before))
            return Break.None;
        if (Holds(NeverEndALine, letter) || Holds(ClosingMarks, before) || IsHonorific(codes, index)
            || (IsHiragana(before) && !IsHonorific(codes, index - 1) && !IsCompound(codes, index)
                && (IsKanji(letter) || IsKatakana(letter) || IsDigit(letter)))
            || (IsKatakana(before) && IsKanji(letter)))
            return Break.BetweenWords;
        if (index >= 2 && IsStem(codes[index - 2]) && IsHiragana(letter) && !IsSecondParticle(before, letter))
        {
            if (Holds(Particles, before))
                return Break.BetweenWords;
            if (Holds(LikelyParticles, before))
                return Break.AfterAParticle;
        }
        return MayBreakBetweenLetters(before, letter) ? Break.InsideAWord : Break.None;
    }

    // Never inside a word written in katakana, whose letters spell out a sound.
    static bool MayBreakBetweenLetters(int before, int letter) =>
        IsIdeographicOrKana(letter) && !Holds(NeverBeginALine, letter) && !Holds(NeverEndALine, before)
        && !(IsKatakana(before) && IsKatakana(letter));

    // お before kanji is always the polite prefix; ご is one only after a particle or where no hiragana come before it.
    static bool IsHonorific(ReadOnlySpan<int> codes, int index) =>
        index + 1 < codes.Length && IsKanji(codes[index + 1]) && (codes[index] == 'お'
            || (codes[index] == 'ご' && (index == 0 || !IsHiragana(codes[index - 1]) || Holds(BeforeHonorific, codes[index - 1]))));

    // One hiragana between kanji joins them into one word (切り盛り, 受け取る, 焼き鳥), unless it is a particle or the
    // joining て (料理を作る, 見て楽しむ).
    static bool IsCompound(ReadOnlySpan<int> codes, int index) =>
        index >= 2 && IsKanji(codes[index]) && IsKanji(codes[index - 2]) && !Holds(Joins, codes[index - 1]);

    // Two particles that make one: には, にも, とは.
    static bool IsSecondParticle(int before, int letter) => letter == 'は' || (letter == 'も' && before is 'に' or 'と' or 'の');

    static bool IsStem(int code) => IsKanji(code) || IsKatakana(code) || IsDigit(code);

    static bool IsDigit(int code) => code is >= '0' and <= '9';

    // Letters beyond the first plane are none of the marks.
    static bool Holds(string marks, int code) => code <= char.MaxValue && marks.Contains((char)code);

    static bool IsSpaceOrHyphen(int code) => code is ' ' or '-';

    static bool IsHiragana(int code) => code is >= 0x3041 and <= 0x309f;

    static bool IsKatakana(int code) => code is >= 0x30a0 and <= 0x30ff;

    static bool IsKanji(int code) => code is (>= 0x3400 and <= 0x9fff) or '々' or '〆';
}
