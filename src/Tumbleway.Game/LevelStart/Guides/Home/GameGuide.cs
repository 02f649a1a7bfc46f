namespace Tumbleway.Game;

/// <summary>The overlay's tutorial layer, for the home screen and the level-start dialog. It runs one list of rows at a time.</summary>
public sealed partial class GameGuide : GuideLayer
{
    private const float ShrinkSeconds = 0.01f;
    private const float ArrowHeight = 150;
    private const float ArrowBob = 30;

    private readonly Node arrowRect;

    public GameGuide()
        : base(new Image("Textures/Prop/prop22.svg") { Name = "pet", Size = new(240), Y = 6 }.Bobbing(8, 0.9f))
    {
        (Order, Hittable) = (GameUI.GuideOrder, true);
        arrowRect = Add(new Node { Active = false, Children = { new Image(Icons.Arrow) { Rotation = -90 } } });
    }

    public override void HideGuide()
    {
        base.HideGuide();
        arrowRect.Active = false;
    }

    /// <summary>Waits for the next target to arrive. Dialogs lift the input lock as they open, so the layer swallows taps too.</summary>
    private void Prepare(float delay, Action start)
    {
        (Active, targetRect, spot.Size) = (true, spot, default);
        U.DelayAction(delay, start);
    }

    /// <summary>Runs one step on a place of the screen, from the closing of the mask to the tap.</summary>
    private void Teach(GuideConfig row, Focus focus, float delay, Action click)
    {
        ShowGuide();
        Highlight(focus.IsRound ? circleMask : rectMask, focus.Centre, focus.Size, ShrinkSeconds);
        AwaitTap(delay, Click, () =>
        {
            if (focus.HasArrow)
                ShowArrowRect(focus.Centre);
            else
                pointer.PointAt(focus.Centre);
            SetTipDesc(row.txt, focus.Centre, focus.TipOffset);
        });

        void Click()
        {
            HideGuide();
            click();
        }
    }

    private void ShowArrowRect(Vector2 target)
    {
        arrowRect.StopTweens();
        (arrowRect.Active, arrowRect.WorldPosition) = (true, target);
        arrowRect.Y += ArrowHeight;
        arrowRect.MoveBy(new(0, ArrowBob), 0.5f, Ease.Linear).Yoyo();
    }

    private void SetTipDesc(string text, Vector2 target, float offsetY)
    {
        var hasPet = SysOpenMgr.IsOpenBySysType(SysOpenType.Pet) && PetMgr.I.IsOpen();
        if (text != "")
            tipDescCg.Show(text, ToLocal(target).Y + offsetY, hasPet);
    }

    /// <summary>The hole of a step: its centre in world units, and its size on the canvas.</summary>
    private readonly record struct Focus(Vector2 Centre, Vector2 Size, float TipOffset, bool HasArrow = false, bool IsRound = false);
}
