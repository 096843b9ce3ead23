/*
 * Posts a form and reports the outcome through one of two callbacks. Post builds an instance and
 * sends it; from then on the reply and a tick counter compete to call End. Whichever comes first
 * wins, and _isOver makes End ignore the other. An answer is a success only with HTTP status 200
 * and a JSON resultCode of 1.
 */
using System.Net;
using System.Text.Json;
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Analytics;

/// <summary>One request to the analytics server. It ends exactly once, on the main thread: answered, failed or late.</summary>
public sealed class HttpTool
{
    private const int TimeOutTicks = 30;
    private const string SuccessCode = "1";

    private readonly CancellationTokenSource _abort = new();
    private readonly string _address;
    private readonly Action<string>? _errorAction;
    private readonly Action<string>? _successAction;
    private int _ticks;
    private bool _isOver;

    private HttpTool(string address, Action<string>? errorAction, Action<string>? successAction) =>
        (_address, _errorAction, _successAction) = (address, errorAction, successAction);

    /// <summary>Posts a form. Success gets the reply's JSON; an error gets the empty text.</summary>
    public static void Post(
        string url,
        string postName,
        string param,
        Action<string>? errorAction,
        Action<string>? successAction
    ) => new HttpTool($"{url}/{postName}.json", errorAction, successAction).Send(param);

    private void Send(string body)
    {
        var runtime = Runtime.Current;
        // Registered before the service check, so that End has a counter to remove on each path,
        // including the one without an HTTP service.
        AdTickObject.Instance.AddAction(CountTick);
        if (runtime.Service<IHttpService>() is not { } http)
        {
            End(null);
            return;
        }

        // The continuation runs off the main thread, so it only posts End back to it. Result is
        // read only after success, because reading it on a failed or cancelled task would throw.
        http.PostForm(new Uri(_address), body, _abort.Token)
            .ContinueWith(
                request => runtime.Post(() => End(request.IsCompletedSuccessfully ? request.Result : null)),
                TaskScheduler.Default
            );
    }

    private void CountTick()
    {
        // Ticks 1 to 29 return here and the 30th gives up.
        if (++_ticks < TimeOutTicks)
            return;

        LogTool.Log($"OnTimeOut {_address}");
        // The cancelled request may still post its own End later, which then finds _isOver set and
        // does nothing.
        _abort.Cancel();
        End(null);
    }

    private void End(HttpReply? reply)
    {
        if (_isOver)
            return;

        _isOver = true;
        AdTickObject.Instance.RemoveAction(CountTick);
        if (reply is { Status: HttpStatusCode.OK, Body: var json } && ReportsSuccess(json))
        {
            _successAction?.Invoke(json);
            return;
        }

        LogTool.Log($"HttpError {_address}");
        _errorAction?.Invoke("");
    }

    private static bool ReportsSuccess(string json)
    {
        try
        {
            using var reply = JsonDocument.Parse(json);
            // ToString gives the same text for the number 1 and the string "1", so both pass; a
            // missing field or a root that is not an object fails.
            return reply.RootElement is { ValueKind: JsonValueKind.Object } fields
                && fields.TryGetProperty("resultCode", out var code)
                && code.ToString() == SuccessCode;
        }
        catch (JsonException)
        {
            // A reply that is not JSON counts as a failure, so the caller's error callback runs.
            return false;
        }
    }
}
