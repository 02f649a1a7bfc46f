/*
 * Draws one avatar cell with its lock, red dot and two selection marks. The picker calls FillData
 * once for a cell, then UpdateAvatarSelectStatus on each choice and UpdateUnlockStatus when the
 * dialog is revealed again. A click on an unlocked cell sets no mark here: it dispatches a
 * ModifyAvatarEvent, and the listening picker marks the cells.
 */
namespace Tumbleway.Game;

/// <summary>One avatar of the picker. A locked one leads to the offer that sells it.</summary>
public sealed class AvatarItem : CustomButton
{
    private readonly Node selectObj1;
    private readonly Image icon;
    private readonly Node selectObj2;
    private readonly Node unlock;
    private readonly Node reddot;
    private int id;
    private bool isLock;

    public AvatarItem()
    {
        (Size, Click) = (new(164), OnClickBtnEvent);
        Children.Add(
        [
            new Slab(Palette.Cream) { Size = new(170), Radius = 40, Lip = 6, Outline = 4, Gloss = false },
            selectObj1 = new Slab(Palette.Go) { Size = new(184), Radius = 46, Lip = 0, Outline = 5, Gloss = false, Active = false },
            icon = new Image { Size = new(154) },
            selectObj2 = new Image(Icons.Tick) { Position = new(60, -58), Size = new(74), Active = false },
            unlock = new Image(Icons.Lock) { Position = new(56, -54), Size = new(74) },
            reddot = new Image(Icons.Reddot) { Position = new(70, 70), Size = new(48) },
        ]);
    }

    public int GetId() => id;

    public void FillData(int id, Picture sprite)
    {
        (this.id, Name, icon.Picture) = (id, $"avatar{id}", sprite);
        // The dot needs an id above the debut bounty's avatar for which IsNewAvatarTip is still
        // false.
        reddot.Active = id > DebutBountyMgr.AvatarId && !AvatarMgr.I.IsNewAvatarTip(id);
        UpdateUnlockStatus();
    }

    /// <summary>
    /// One value drives the grey icon, the lock and the click. Id 1000 is free, while id 1001 needs
    /// its unlock.
    /// </summary>
    public void UpdateUnlockStatus() =>
        icon.Grey = unlock.Active = isLock = id > AvatarPrefab.LastPlainId && !AvatarMgr.IsUnLockAvatarById(id);

    /// <param name="isSave">The avatar has been saved, and not only chosen.</param>
    public void UpdateAvatarSelectStatus(int id, bool isSave)
    {
        selectObj1.Active = id == this.id;
        // An unsaved choice moves only the frame, so the tick stays on the avatar in use.
        if (isSave)
            selectObj2.Active = selectObj1.Active;
    }

    public void OnClickBtnEvent()
    {
        if (isLock)
        {
            UIMgr.OpenUI(UIFromEnum.DialogDebutBounty, UIGroupEnum.Dialog);
            return;
        }

        AvatarMgr.I.OnClickBtnNewAvatarModify(id);
        reddot.Active = false;
        EventMgr.DispatchEvent(new ModifyAvatarEvent(isAvatarBox: false, isReplace: false, id));
    }
}
