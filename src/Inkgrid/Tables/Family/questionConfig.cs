namespace Config;

/// <summary>A question and its three answers, of which the first is the kind one; then all four in Traditional script.</summary>
public sealed record questionCell(
    string text, string answer01, string answer02, string answer03,
    string text_t, string answer01_t, string answer02_t, string answer03_t);

/// <summary>The questions that a wife asks before a birth.</summary>
public sealed class questionConfig : ConfigTable<questionConfig, questionCell>
{
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new(
            "亲爱的，我若是和你妈掉水里你会先救谁？", "当然是你啦", "当然救我妈", "滚一边去",
            "親愛的，我若是和你媽掉水裡你會先救誰？", "當然是你啦", "當然救我媽", "滾一邊去"),
        new(
            "亲爱的，能不能借给我表叔100两银子？", "可以可以，你说啥都行", "做什么美梦呢", "滚一边去",
            "親愛的，能不能借給我表叔100兩銀子？", "可以可以，你說啥都行", "做什麼美夢呢", "滾一邊去"),
        new(
            "亲爱的，咱家那瓦房卖掉给我买胭脂水粉吧", "么么哒，听宝宝的", "不 可 能", "玩蛋去",
            "親愛的，咱家那瓦房賣掉給我買胭脂水粉吧", "麼麼噠，聽寶寶的", "不 可 能", "玩蛋去"),
        new(
            "亲爱的，今天该你洗碗了", "好嘞", "你去吧", "玩蛋去",
            "親愛的，今天該你洗碗了", "好嘞", "你去吧", "玩蛋去"),
        new(
            "夫君，我今天做的这盘羊下水炒猪大肠好吃吗", "太好吃了", "呕", "滚一边去",
            "夫君，我今天做的這盤羊下水炒豬大腸好吃嗎", "太好吃了", "嘔", "滾一邊去"),
        new(
            "夫君，我今天不小心多花了三千两银子买了新衣服", "买的好", "败家老娘们", "玩蛋去",
            "夫君，我今天不小心多花了三千兩銀子買了新衣服", "買的好", "敗家老娘們", "玩蛋去"),
    ]);
}
