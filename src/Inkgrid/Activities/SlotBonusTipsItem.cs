namespace Game;

public sealed partial class SlotBonusTipsItem : LivingObj;
