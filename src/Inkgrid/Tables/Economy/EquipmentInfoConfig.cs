/*
 * Holds the buffs' levels as one flat run of 17 rows, which the base class builds on first use and
 * looks up by number. Earnings levels 1 to 8 have ids 1 to 8 and discount levels 1 to 8 have ids 9
 * to 16, but earnings level 9 has id 17, so the next id is not always the next level.
 */
namespace Config;

/// <summary>One level of a buff: type 1 adds its value to earnings, type 2 takes it off hero prices.</summary>
public sealed record EquipmentInfoCell(
    int equip_id, string equip_name, string equip_desc, int equip_type, float equip_value, float equip_price,
    int equip_price_unit, int equip_level);

/// <summary>The buffs sold for token coins, keyed by id.</summary>
public sealed class EquipmentInfoConfig : ConfigTable<EquipmentInfoConfig, EquipmentInfoCell>
{
    /// <summary>
    /// Keys come from a row's place in this list, not from its equip_id, so a row inserted midway
    /// shifts the later keys away from their ids. A price means nothing without its unit: level 4
    /// costs 110000 in unit 0, level 5 costs 13 in unit 2.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new(1, "收益 Lv.1", "Profit_desc", 1, 0.05f, 1f, 0, 1),
        new(2, "收益 Lv.2", "Profit_desc", 1, 0.1f, 50f, 0, 2),
        new(3, "收益 Lv.3", "Profit_desc", 1, 0.2f, 550f, 0, 3),
        new(4, "收益 Lv.4", "Profit_desc", 1, 0.4f, 110000f, 0, 4),
        new(5, "收益 Lv.5", "Profit_desc", 1, 0.7f, 13f, 2, 5),
        new(6, "收益 Lv.6", "Profit_desc", 1, 1.1f, 1.3f, 3, 6),
        new(7, "收益 Lv.7", "Profit_desc", 1, 1.6f, 18f, 3, 7),
        new(8, "收益 Lv.8", "Profit_desc", 1, 2.25f, 220f, 3, 8),
        new(9, "折扣 Lv.1", "Discount_desc", 2, 0.05f, 8f, 0, 1),
        new(10, "折扣 Lv.2", "Discount_desc", 2, 0.15f, 5000f, 0, 2),
        new(11, "折扣 Lv.3", "Discount_desc", 2, 0.25f, 1f, 2, 3),
        new(12, "折扣 Lv.4", "Discount_desc", 2, 0.35f, 85f, 2, 4),
        new(13, "折扣 Lv.5", "Discount_desc", 2, 0.5f, 28f, 3, 5),
        new(14, "折扣 Lv.6", "Discount_desc", 2, 0.55f, 451.793f, 3, 6),
        new(15, "折扣 Lv.7", "Discount_desc", 2, 0.6f, 18.025f, 4, 7),
        new(16, "折扣 Lv.8", "Discount_desc", 2, 0.65f, 183.296f, 4, 8),
        new(17, "收益 Lv.9", "Profit_desc", 1, 5f, 29.073f, 4, 9),
    ]);
}
