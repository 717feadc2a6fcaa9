/*
 * Stores four short scenes as plain text, each choice followed directly by its own ending. The
 * key, from 100 up, is what tells scenes apart, since two of them share picture, name, title and
 * opening text.
 */
namespace Config;

/// <summary>A short scene between two roles, with three choices and the ending of each.</summary>
public sealed record eventCell(
    string img, string name, string title, string role01, string role02, string text, string option01, string end1,
    string option02, string end2, string option03, string end3, int type, int num);

/// <summary>The story events.</summary>
public sealed class eventConfig : ConfigTable<eventConfig, eventCell>
{
    /// <summary>
    /// The order of choices follows no rule: "不看" comes first in row 101 and second in row 102. An
    /// empty role01 leaves only role02 named.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new(
            "城墙", "守城", "一位士兵好像找你有些事情……", "", "士兵A", "大人！属下憋得内急，能否替我守一会儿城！", "速去速回！我来替你",
            "大人真是一位好上司！", "你要让我守多久？几小时、几分钟、几秒？", "大、大人不必了，我好了……", "混账，做好你自己的职责！", "这位士兵终于还是没憋住……",
            2, 1),
        new(
            "河边", "偷窥", "咦？河边好像有人在洗澡？", "", "女性轮廓A", "……", "不看", "大人真是圣贤君子也！", "就看一下",
            "一位超级大丑女！你感觉反胃", "悄悄喵一眼", "呕，是个肌肉男", 2, 1),
        new("河边", "偷窥", "咦？河边好像有人在洗澡？", "", "女性轮廓B", "……", "就看一下", "哇！清水出芙蓉", "不看", "该出手时就出手呀！", "算了吧", "你错过了你今生唯一的好事", 2, 1),
        new(
            "村里", "非礼？", "街上好像出现了纠纷？", "丑男", "美女", "呀！大人，他、他非礼我！", "给我拿下！", "真青天也！", "肯定是你穿的太漂亮",
            "这样说会没有女朋友的！", "泼皮你敢！还不负起责任迎娶这位小姐！", "大人您害人不浅呀", 2, 1),
    ]);
}
