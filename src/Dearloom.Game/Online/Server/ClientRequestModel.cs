using System.Text;

namespace Dearloom.Game.Online.Server;

/// <summary>A request that is ready to go: a whole URL, and a body that is enciphered already.</summary>
public sealed record ClientRequestModel(string endpoint, string method, OrderedDictionary<string, string> headers, string body)
{
    /// <summary>Only a method of exactly "POST" carries the body.</summary>
    public HttpCall Send()
    {
        var call = new HttpCall(endpoint, method) { Body = method == "POST" ? Encoding.UTF8.GetBytes(body) : null };
        foreach (var (name, value) in headers)
            call.Headers[name] = value;
        return call.Send();
    }
}
