namespace Config;

/// <summary>
/// A case: the first verdict is right when the evidence fits the claim, the third when it does not. The columns that the
/// court shows come again at the end in Traditional script.
/// </summary>
/// <param name="man01">Names for the plaintiff, separated by commas.</param>
/// <param name="man02">Names for the accused, likewise.</param>
/// <param name="dialog">The complaint; "%1s" stands for the accused and "%2s" for what was stolen.</param>
public sealed record judgeTypeCell(
    string question, int type, string title, string option01, string option02, string option03, int bonus, int bonusnum,
    string man01, string man02, string dialog,
    string option01_t, string option02_t, string option03_t, string man01_t, string man02_t, string dialog_t);

/// <summary>The kinds of case.</summary>
public sealed class judgeTypeConfig : ConfigTable<judgeTypeConfig, judgeTypeCell>
{
    private const string Villagers = "王刚,狗剩,吴老二,李二柱,赵富贵,来福,爱国,虎子,刘发财,二愣子,周二黑,梁铁蛋";
    private const string Villagers_t = "王剛,狗剩,吳老二,李二柱,趙富貴,來福,愛國,虎子,劉發財,二愣子,周二黑,梁鐵蛋";
    private const string Notables = "周员外,吴举人,孙掌柜,王永福,李劳保";
    private const string Notables_t = "周員外,吳舉人,孫掌櫃,王永福,李勞保";
    private const string Plea = "大老爷，我怀疑%1s偷了我的%2s！请重判！";
    private const string Plea_t = "大老爺，我懷疑%1s偷了我的%2s！請重判！";

    protected override void InitData() => AddRows(firstKey: 100,
    [
        new(
            "孩子是谁的", 1, "允许%1s休妻吗？", "胡说八道！这孩子明明是你的", "此案容后再议，退堂", "……看着的确不太像，准了！", 1, 1,
            Villagers, "春艳,红梅,淑芬,梅花,不点儿,小红,秋莲,美君,春苗,丽丽,艳秋,秀花,玉红,雪莲", "大老爷，我怀疑孩子不是我亲生骨肉！容小民休妻",
            "胡說八道！這孩子明明是你的", "此案容後再議，退堂", "……看著的確不太像，准了！",
            Villagers_t, "春豔,紅梅,淑芬,梅花,不點兒,小紅,秋蓮,美君,春苗,麗麗,豔秋,秀花,玉紅,雪蓮", "大老爺，我懷疑孩子不是我親生骨肉！容小民休妻"),
        new(
            "牲畜是谁的", 2, "牲畜是%1s的吗？", "是的，一目了然", "不知道呀", "明显不是，胡搅蛮缠！", 1, 1, Notables, Villagers, Plea,
            "是的，一目了然", "不知道呀", "明顯不是，胡攪蠻纏！", Notables_t, Villagers_t, Plea_t),
        new(
            "东西被盗", 3, "%1s偷他的%2s了吗？", "看样子就是他偷了东西", "午饭吃什么呢？", "肯定没有偷", 1, 1, Notables, Villagers, Plea,
            "看樣子就是他偷了東西", "午飯吃什麼呢？", "肯定沒有偷", Notables_t, Villagers_t, Plea_t),
    ]);
}
