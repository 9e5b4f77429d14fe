/*
 * Runs the requests raised through ClientHttp.CallRequestEvent as routines on a component that
 * outlives scene changes. The subscription lasts from OnCreate to OnDestroy. Each exchange logs
 * and sends its request, waits for the call, and then reports to one callback: success gets the
 * deciphered text, failed gets a code.
 */
namespace Dearloom.Game.Online.Server;

/// <summary>The lasting object on which the game server's requests run.</summary>
public sealed class ClientHttpHost : Component
{
    private int _requestIndex = 1;

    public void SendRequest(ClientRequestModel request, Action<string>? success, Action<int>? failed) =>
        StartRoutine(Exchange(request, success, failed));

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        ClientHttp.CallRequestEvent += SendRequest;
    }

    protected override void OnDestroy() => ClientHttp.CallRequestEvent -= SendRequest;

    private IEnumerable<Wait> Exchange(ClientRequestModel request, Action<string>? success, Action<int>? failed)
    {
        // The index is taken before the wait, because other exchanges may advance the counter
        // while this one is suspended.
        var (index, url, method) = (_requestIndex++, request.endpoint, request.method);
        var sent = Wire.Decipher(Json.Read<Wire.Envelope>(request.body)?.data);
        Log.Info($"( {index} )ClientHttp: [{method}]Request to \"{OutsideText.Quote(url)}\" Data: {sent}");

        using var call = request.Send();
        yield return Wait.For(call);

        if (!call.Succeeded)
        {
            Log.Warning($"ClientHttp Failed {OutsideText.Quote(url)} {method} returned {call.Result}");
            failed?.Invoke(ClientHttp.TransportFailure);
        }
        else if (Json.TryRead<Wire.Reply>(call.Text, out var reply) && reply.code == Wire.Ok && reply.Open() is { } text)
        {
            Log.Info($"( {index} )ClientHttp Successful: {OutsideText.Quote(url)} {method} returned {OutsideText.Quote(text)}");
            success?.Invoke(text);
        }
        else
        {
            Log.Warning($"( {index} )ClientHttp Failed {OutsideText.Quote(url)} {method} returned {OutsideText.Quote(call.Text)}");
            // A refusal passes on its own code, such as 403. A reply of 200 whose data cannot be
            // opened gives TransportFailure, so failed never receives Ok.
            failed?.Invoke(reply?.code is { } code and not Wire.Ok ? code : ClientHttp.TransportFailure);
        }
    }
}
