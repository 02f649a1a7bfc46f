namespace Tumbleway.Game;

/// <summary>The record of the level's background.</summary>
public sealed class GameBgEntityData(int entityId, int typeId) : EntityData(entityId, typeId);

/// <summary>The picture of the level's map, behind everything else.</summary>
public sealed class GameBgEntity : BoardEntity<GameBgEntityData>
{
    private const float Depth = 20;
    private const float initWidth = 10.80371f;

    private Sprite edgeFill = null!;

    protected override void OnInit() => Z = Depth;

    protected override void OnShow()
    {
        var sp = (Sprite)Part("bg");
        var width = Screen.Width / GameEntry.Camera.PixelsPerUnit;
        sp.Show(GameResManager.dynamicResDir[GameResManager.GameBgTexture]);
        sp.Size = new(width, sp.Height * width / initWidth);

        edgeFill = (Sprite)Part("edgeFill");
        (edgeFill.Picture, edgeFill.Size) = (sp.Picture, sp.Size);
        ShakeCamera.I.Moved += FillEdges;
    }

    protected override void OnHide(bool isShutdown) => ShakeCamera.I.Moved -= FillEdges;

    // A shaking camera looks past the picture's edge, where a second copy keeps up with it.
    private void FillEdges()
    {
        edgeFill.Position = GameEntry.Camera.Position;
        edgeFill.Active = edgeFill.Position != Vector2.Zero;
    }

    [EntityAsset("GameBgEntity")]
    private static Node Backdrop() => new()
    {
        Children =
        {
            new Sprite { Name = "edgeFill", KeepsAspect = false, Active = false },
            new Sprite { Name = "bg", KeepsAspect = false },
        },
    };
}
