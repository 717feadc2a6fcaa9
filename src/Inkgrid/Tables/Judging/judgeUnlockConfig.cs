namespace Config;

/// <summary>The number of cleared stages from which a case is due, and the key of its kind.</summary>
public sealed record judgeUnlockCell(int level, int caseId);

/// <summary>When cases fall due.</summary>
public sealed class judgeUnlockConfig : ConfigTable<judgeUnlockConfig, judgeUnlockCell>
{
    protected override void InitData() =>
        AddRows(firstKey: 100, lastKey: 252, key => new(5 * (key - 99), 100 + (key - 100) % 3));
}
