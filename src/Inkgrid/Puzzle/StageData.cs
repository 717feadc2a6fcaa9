namespace Game;

/// <summary>One stage with the player's fills. It is saved with the player record, field by field.</summary>
public sealed class StageData
{
    /// <summary>The stage's idioms, in table order.</summary>
    public List<string> completeIdiom = [];

    public int idiomNum;

    /// <summary>The stage's number, from 1.</summary>
    public int stageIndex;

    /// <summary>The stage's characters, in table order.</summary>
    public List<WordData> wordArr = [];
}
