/*
 * Lets the player try avatars in a preview and save one. OnOpen subscribes to the avatar and name
 * events, builds the cells and chooses the saved avatar; OnClose removes the same listeners.
 * Clicked cells and the save button both dispatch ModifyAvatarEvent, which comes back through
 * ModifyAvatarEventCall to Choose, so preview, marks and button change in one place. The choice in
 * curAvatarId reaches UserMgr only through OnClickSaveEvent.
 */
namespace Tumbleway.Game;

/// <summary>The avatar picker. A choice counts once it is saved.</summary>
[FormAsset(UIFromEnum.DialogAvatar)]
public sealed partial class DialogAvatar : GuiForm
{
    private readonly List<AvatarItem> items = [];
    private int curAvatarId;

    public void OnClickSaveEvent()
    {
        if (curAvatarId == UserMgr.GetAvatarId())
            return;
        // Stored before the event goes out, because Choose compares the id with the stored one to
        // grey the button.
        UserMgr.SetAvatarId(curAvatarId);
        EventMgr.DispatchEvent(new ModifyAvatarEvent(isAvatarBox: false, isReplace: true, curAvatarId));
    }

    public void OnClickBtnModifyName()
    {
        AvatarMgr.I.SetFristOpenTipModifyName();
        UIMgr.OpenUI(UIFromEnum.DialogRenaming, UIGroupEnum.Dialog);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EventMgr.AddEventListener<ModifyAvatarEvent>(ModifyAvatarEventCall);
        EventMgr.AddEventListener<ModifyNameEvent>(ModifyNameEventCall);
        namePlate.ShowName();
        // The cells must exist before Choose can mark them.
        ListAvatars();
        Choose(UserMgr.GetAvatarId(), isSaved: true);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        // Read at every update, so the dot follows what OnClickBtnModifyName records.
        namePlate.reddot.Active = !AvatarMgr.I.IsFristOpenTipModifyName();
    }

    // The offer that a locked avatar opened may have been bought.
    protected override void OnReveal()
    {
        base.OnReveal();
        items.ForEach(item => item.UpdateUnlockStatus());
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<ModifyAvatarEvent>(ModifyAvatarEventCall);
        EventMgr.RemoveEventListener<ModifyNameEvent>(ModifyNameEventCall);
        base.OnClose(isShutdown);
    }

    /// <summary>
    /// Special avatars are listed only once unlocked, except the bounty's, which also appears
    /// locked while its offer is open.
    /// </summary>
    private static bool IsListed(int id) =>
        id <= AvatarPrefab.LastPlainId || AvatarMgr.IsUnLockAvatarById(id)
        || (id == DebutBountyMgr.AvatarId && DebutBountyMgr.I.IsOpen());

    private void ListAvatars()
    {
        grid.DestroyChildren();
        items.Clear();
        foreach (var id in ProcedurePreload.avatarIds.Where(IsListed))
        {
            items.Add(grid.Add(new AvatarItem()));
            items[^1].FillData(id, GameResManager.GetAvatarById(id));
        }

        grid.Arrange();
    }

    private void Choose(int id, bool isSaved)
    {
        curAvatarId = id;
        preview.FillData(id, UserMgr.GetAvatarBoxById());
        items.ForEach(item => item.UpdateAvatarSelectStatus(id, isSaved));
        if (id == UserMgr.GetAvatarId())
            U.SetAllChildUIGray(btnSaveObj);
        else
            U.SetAllChildUIGrayRecovery(btnSaveObj);
    }

    private void ModifyAvatarEventCall(ModifyAvatarEvent e)
    {
        // A frame event changes the preview alone and keeps the chosen avatar.
        if (e.isAvatarBox)
            preview.FillData(curAvatarId, e.modifyId);
        else
            Choose(e.modifyId, e.isReplace);
    }

    private void ModifyNameEventCall(ModifyNameEvent e) => namePlate.ShowName();
}
