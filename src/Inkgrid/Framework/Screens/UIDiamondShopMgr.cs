namespace Inkgrid.Framework.Screens;

/// <summary>The diamond packs on sale.</summary>
public sealed class UIDiamondShopMgr
{
    private static UIDiamondShopMgr? g_Instance;

    private List<ProductItem> m_ShopList = [];

    /// <summary>The products that the purchase service reported; null until it has.</summary>
    public IReadOnlyDictionary<PayItemType, Product>? shopDic { get; set; }

    public static UIDiamondShopMgr GetInstance() => g_Instance ??= new UIDiamondShopMgr();

    /// <summary>The diamonds in a pack; 0 for anything that is no pack.</summary>
    /// <remarks>Asked of the enum's type, as the generic question is compiled at run time, as the shop opens.</remarks>
    public static int GetDiamondByType(PayItemType type) =>
        Enum.IsDefined(typeof(PayItemType), type) ? Math.Max(0, (int)type) : 0;

    /// <summary>The prompt for too few diamonds.</summary>
    public static string ShortageText => Global.InScript("钻石不足！", "鑽石不足！");

    /// <summary>Answers a shortage of diamonds: with the shop where there is one, else with a prompt.</summary>
    public static void ReportShortage(string? prompt = null)
    {
        if (!GameDefine.ActsAsAndroid && GameDefine.EnableDiamondShop)
        {
            PageMgr.ShowPage<UIDiamondShop>();
        }
        else
        {
            UIRoot.Prompt(prompt ?? ShortageText);
        }
    }

    /// <summary>The shop's rows. Once there are any, they stay as they are.</summary>
    public List<ProductItem> GetShopList()
    {
        if (m_ShopList.Count == 0 && shopDic is not null)
        {
            foreach (var (type, product) in shopDic)
            {
                if (type != PayItemType.Invail)
                {
                    m_ShopList.Add(new ProductItem(product, type));
                }
            }
        }

        return m_ShopList;
    }

    internal static void Reset() => g_Instance = null;

    /// <summary>One row of the shop.</summary>
    public sealed record ProductItem(Product data, PayItemType type);
}
