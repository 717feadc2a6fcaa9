/*
 * Static entry points share one instance, made on first use, whose GamePrefabPool finds templates
 * by name. Cells and previews come from the word cell folder, effects from the effects folder. An
 * object goes back through RecycleGameObj under the name that fetched it, as any other name finds
 * a different queue or none.
 */
using Tools;

namespace Game;

/// <summary>Hands out pictures, and pooled instances of the small templates.</summary>
public sealed class ResourceMgr
{
    public const string cfg_EffectsBasePath = "Prefab/Effects";
    public const string cfg_WordCellBasePath = "Prefab/WordCell";

    private static ResourceMgr? g_Instance;

    private readonly GamePrefabPool m_Pool = new();

    public static ResourceMgr GetInstance() => g_Instance ??= new ResourceMgr();

    public static Sprite? LoadSprite(string path) => Resource.Sprite(path);

    public static CellUnit? CreateWordCell() => Create<CellUnit>();

    public static AnswerCellUnit? CreateAnswerWordCell() => Create<AnswerCellUnit>();

    public static SlotBonusTipsItem? CreateSlotBonusTipsItem() => Create<SlotBonusTipsItem>();

    public static WifePreview? CreateWifePreview() => Create<WifePreview>();

    public static ChildPreview? CreateChildPreview() => Create<ChildPreview>();

    public static Node? GetEffect(ObjType eType) => GetEffect(eType.ToString());

    public static Node? GetEffect(string eType) => GetInstance().m_Pool.GetObject(eType, cfg_EffectsBasePath);

    public static void RecycleGameObj(string eType, Node obj, float delayTime) =>
        GetInstance().m_Pool.RecycleGameObj(eType, obj, delayTime);

    /// <summary>
    /// Both go together: the remembered templates with the instance, and the idle queues with the
    /// clear.
    /// </summary>
    internal static void Reset()
    {
        g_Instance = null;
        PrefabPool.Inst.Clear();
    }

    /// <summary>
    /// The class name doubles as the template's name: CellUnit is looked up as
    /// Prefab/WordCell/CellUnit, so renaming the class breaks the lookup.
    /// </summary>
    private static T? Create<T>()
        where T : Component, new() =>
        GetInstance().m_Pool.GetObject(typeof(T).Name, cfg_WordCellBasePath)?.AddMissingComponent<T>();
}
