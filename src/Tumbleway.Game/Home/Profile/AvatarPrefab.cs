namespace Tumbleway.Game;

/// <summary>Any player's avatar in its frame. Ids above 1000 are special: such an avatar moves, and such a frame shines.</summary>
public sealed class AvatarPrefab : Node
{
    public const int LastPlainId = 1000;

    private const float FrameSize = 210;
    private const float PictureSize = 180;

    private readonly Image avatar;
    private readonly AnimatedAvatar avatarSpObj;
    private readonly ShiningImage avatarBox;

    /// <param name="size">The frame's width and height.</param>
    public AvatarPrefab(float size = FrameSize)
    {
        (Name, Size) = ("avatar", new(size));
        var picture = new Vector2(size * PictureSize / FrameSize);
        Children.Add(
        [
            avatar = new Image { Size = picture },
            avatarSpObj = new AnimatedAvatar(picture) { Active = false },
            avatarBox = new ShiningImage { Size = Size },
        ]);
    }

    /// <summary>Rows of other players may name ids that this version does not have: those show as number 1, plain.</summary>
    public void FillData(int avatarId, int avatarBoxId)
    {
        if (avatarId == 0 || avatarBoxId == 0)
            (avatarId, avatarBoxId) = (1, 1);
        if (!GameResManager.avatarResDir.ContainsKey(avatarId))
            avatarId = 1;
        if (!GameResManager.avatarBoxResDir.ContainsKey(avatarBoxId))
            avatarBoxId = 1;

        avatar.Picture = GameResManager.GetAvatarById(avatarId);
        avatarBox.Picture = GameResManager.GetAvatarBoxById(avatarBoxId);
        avatarBox.Shines = avatarBoxId > LastPlainId;

        avatar.Active = avatarId <= LastPlainId;
        avatarSpObj.Active = !avatar.Active;
        avatarSpObj.Portrait.Picture = avatar.Picture;
    }

    /// <summary>Shows the avatar and the frame that the player has saved.</summary>
    public void ShowPlayer() => FillData(UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById());

    /// <summary>A portrait that breathes and sways among glints. The frame hides its moving edges.</summary>
    private sealed class AnimatedAvatar : Rig
    {
        public AnimatedAvatar(Vector2 size)
        {
            Portrait = Add(new Image { Size = size });
            Add(new Node { UniformScale = size.X / FrameSize, Children = { Sparkle.Twinkles(new(PictureSize), 3) } });
            Clips.Add(new Clip("idle", 3)
            {
                Track.Scale(Portrait, (0, 1), (0.75f, 1.04f), (1.5f, 1), (2.25f, 1.04f), (3, 1)),
                Track.Rotation(Portrait, (0, 0), (0.75f, 2.5f), (2.25f, -2.5f), (3, 0)),
            });
        }

        public Image Portrait { get; }

        protected override void OnEnabled()
        {
            base.OnEnabled();
            Play("idle");
        }
    }
}
