using Tumbleway.LocalServer;

namespace Tumbleway.Game;

/// <summary>Puts the built-in server at the other end of the game's form posts, in place of a network.</summary>
public static class BuiltInServer
{
    /// <summary>A server on the host's clock and data, which keeps what it remembers in the host's save.</summary>
    public static IWebTransport Connect(GameHost host)
    {
        GameServer server;
        try
        {
            server = new GameServer(host.Clock, host.Options.Assets.ReadText, new SaveStore(host.Settings));
        }
        catch (Exception e) when (e is AssetException or InvalidDataException)
        {
            host.Fail(e.Message);
            return InProcessTransport.Offline;
        }

        return new InProcessTransport(request =>
        {
            try
            {
                return WebAnswer.Success(server.Post(new Uri(request.Url).AbsolutePath, request.Fields ?? []));
            }
            catch (AssetException e)
            {
                return WebAnswer.Failure(e.Message);
            }
        });
    }

    /// <summary>The server's calendar, for finding a date on which an activity runs.</summary>
    public static ActivityCalendar ReadCalendar(AssetStore assets) =>
        ActivityCalendar.Parse(assets.ReadText(ActivityCalendar.FileName));

    private sealed class SaveStore(SettingsStore settings) : IServerStore
    {
        private const string Prefix = "LocalServer.";

        public string? Get(string key) => settings.Has(Prefix + key) ? settings.GetString(Prefix + key) : null;

        public void Set(string key, string value) => settings.SetString(Prefix + key, value);
    }
}
