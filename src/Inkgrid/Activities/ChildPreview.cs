namespace Game;

public sealed partial class ChildPreview : LivingObj;
