namespace Game;

public sealed partial class WifePreview : LivingObj;
