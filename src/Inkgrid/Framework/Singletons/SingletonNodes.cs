namespace Dravek.Common;

/// <summary>The nodes that singletons have made for themselves. No two share a name, whatever their kinds.</summary>
internal static class SingletonNodes
{
    public static readonly Dictionary<string, Node> s_Objs = [];
}
