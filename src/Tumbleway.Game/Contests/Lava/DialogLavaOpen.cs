/*
 * Plays the search for players and starts the lava run at its end. OnOpen resets the nodes and
 * reveals the groups, FindPlayers counts up to the full crowd, and Begin creates the run and lets
 * taps through. Closing after that leads on to the board.
 */
namespace Tumbleway.Game;

/// <summary>The matchmaking show, at whose end the run starts.</summary>
[FormAsset(UIFromEnum.DialogLavaOpen)]
public sealed partial class DialogLavaOpen : GuiForm
{
    private const float CountSeconds = 1.2f;
    private const float GroupGrowInterval = 0.15f;
    private const float GroupFadeInterval = 0.3f;
    private const float AvatarInterval = 0.04f;

    /// <summary>
    /// Set once Begin has created the run. Until then taps do nothing and closing opens no board.
    /// </summary>
    private bool hasBegun;

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _avatarPrefab.ShowPlayer();
        playerLabel.StopTweens();
        playerLabel.Text = $"0/{LavaMgr.CrowdSize}";
        hasBegun = players.Active = loadingObj.Active = taptocontinue.Active = false;

        // The third group gets delays of 0.3 s to grow and 0.6 s to fade. ToList runs the lazy
        // Select here, once, so each group is revealed a single time.
        var fades = gs.Select((group, i) => group.Reveal(i * GroupGrowInterval, fadeDelay: i * GroupFadeInterval)).ToList();
        fades[^1].Then(WhileOpen(FindPlayers));
    }

    protected override void OnClose(bool isShutdown)
    {
        // A forced close skips the board, though the run stays saved.
        if (hasBegun && !forceClose)
            UIMgr.OpenUI(UIFromEnum.DialogLava, UIGroupEnum.Dialog);
        base.OnClose(isShutdown);
    }

    private void FindPlayers()
    {
        loadingObj.Active = true;
        playerLabel.TextNumMove(0, LavaMgr.CrowdSize, CountSeconds, $"/{LavaMgr.CrowdSize}").Then(WhileOpen(Begin));
    }

    private void Begin()
    {
        // Comes before the loop because ShowOpponent reads the avatar ids that this call draws and
        // saves.
        LavaMgr.I.OpenNewActivity();
        loadingObj.Active = false;
        hasBegun = players.Active = taptocontinue.Active = true;
        for (var i = 0; i < opponents.Length; i++)
        {
            opponents[i].ShowOpponent(i);
            opponents[i].PopIn(i * AvatarInterval);
        }
    }

    private void OnTap()
    {
        // The board has nothing to show before the run exists.
        if (hasBegun)
            Close();
    }
}
