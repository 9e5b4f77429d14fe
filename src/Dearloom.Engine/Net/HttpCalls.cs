namespace Dearloom.Engine.Net;

/// <summary>The calls that a game has under way. They end only here, once a frame and in the order of their sending.</summary>
internal sealed class HttpCalls : IDisposable
{
    private readonly List<HttpCall> calls = [];

    public void Add(HttpCall call) => calls.Add(call);

    public void Deliver()
    {
        // By index, as a call's handler may send another.
        for (var i = 0; i < calls.Count; i++)
        {
            if (!calls[i].IsDone && calls[i].SentInFrame < Clock.FrameCount)
                calls[i].Poll();
        }

        calls.RemoveAll(static call => call.IsDone);
    }

    public void Dispose() => calls.ForEach(call => call.Dispose());
}
