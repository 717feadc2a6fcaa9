namespace Inkgrid.Framework.Storage;

/// <summary>Whatever carries a request. The game has none, so that it never touches the network.</summary>
public interface IHttpTransport
{
    /// <param name="body">The body of a POST; null for a GET.</param>
    Task<HttpAnswer> Send(string url, byte[]? body, IReadOnlyDictionary<string, string>? headers);
}
