namespace Game;

/// <summary>The effects, each named as its template is.</summary>
public enum ObjType
{
    Invail = -1,
    UIEffectStart = 6000,
    gun_compose = 6001,
    gun_drop = 6002,
    gun_zhuangbei = 6003,
    gun_baoxiang = 6004,
    UIEffectEnd = 6005,
    MoneyEffect_gold = 6006,
    MoneyEffect_diamond = 6007,
    UI_Role_up = 6008,
    UI_Money_jinbi = 6009,
    UI_Money = 6010,
}
