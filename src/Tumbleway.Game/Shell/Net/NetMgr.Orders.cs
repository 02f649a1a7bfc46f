namespace Tumbleway.Game;

public sealed partial class NetMgr
{
    private const int OrderVerificationPort = 8283;

    /// <summary>Has a store receipt verified, by the service that runs beside the game server.</summary>
    public void IOSOrderVerifyRes(bool isSandBoxed, OrderReceipt res, Action<string> actionCall, Action<string> actionFailCall)
    {
        var address = new UriBuilder(Game_Server_Url) { Port = OrderVerificationPort, Path = "/iosVerifyOrder" };
        var form = new WebForm()
            .AddField("Payload", res.Payload)
            .AddField("TransactionID", res.TransactionID)
            .AddField("IsDebug", isSandBoxed.ToString());
        Send(address.ToString(), form, answer => actionCall(answer.data ?? ""), actionFailCall);
    }
}

/// <summary>A store's proof of one purchase.</summary>
public readonly record struct OrderReceipt(string Payload, string TransactionID);
