using System.Text;

namespace Inkgrid.Framework.Storage;

/// <summary>A completed request. Its error text is empty when it succeeded.</summary>
public sealed record HttpAnswer(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Body, string Error = "")
{
    public string Text => Encoding.UTF8.GetString(Body);
}
