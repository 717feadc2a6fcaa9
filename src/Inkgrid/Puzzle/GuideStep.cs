namespace Inkgrid.Puzzle;

/// <summary>The steps of the tutorial. <see cref="PlayerData.guideStep"/> holds the bare integer.</summary>
public enum GuideStep
{
    /// <summary>Fill a blank.</summary>
    step1 = 1,

    /// <summary>Learn that a character can be taken back.</summary>
    step2,

    /// <summary>Take the first stage's reward.</summary>
    step3,

    /// <summary>Merge two heroes.</summary>
    step4,

    /// <summary>Buy a hero.</summary>
    step5,

    /// <summary>Merge again.</summary>
    step6,

    /// <summary>Merge a third time.</summary>
    step7,

    /// <summary>Go back to the crossword.</summary>
    step8,
}
