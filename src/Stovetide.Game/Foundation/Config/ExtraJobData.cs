namespace Stovetide.Game;

/// <summary>The levels that stay playable after their third win.</summary>
public sealed class ExtraJobData
{
    public const string Resource = "extrajob_data";

    /// <summary>
    /// Returned as the level id for a chapter without an extra job.
    /// </summary>
    const int NoExtraJob = 100;

    public ExtraJob[] ExtraJobs = [];

    public bool IsExtraJob(int chapter, int id) => GetExtraJob(chapter, id) is not null;

    /// <summary>
    /// Gives only the chapter's first entry, whereas IsExtraJob and GetRewardExtraJob match chapter
    /// and level together and so find later ones too.
    /// </summary>
    public int GetExtraJobId(int chapter) => Array.Find(ExtraJobs, job => job.chapter == chapter)?.id ?? NoExtraJob;

    public ExtraJob? GetExtraJob(int chapter, int id) => Array.Find(ExtraJobs, job => job.chapter == chapter && job.id == id);

    /// <summary>
    /// A level that is no extra job earns 0.
    /// </summary>
    public int GetRewardExtraJob(int chapter, int id) => GetExtraJob(chapter, id)?.reward ?? 0;
}

public sealed class ExtraJob
{
    public int chapter;
    public int id;
    public int reward;
}
