namespace Tumbleway.Game;

/// <summary>The names of the season pass's pictures.</summary>
public static class PassCheckArt
{
    public const string Folder = "Textures/Events/PassCheck/";
    public const string Point = "Textures/Prop/prop24.png";
    public const string GoldenPass = Folder + "Ticket.png";
}
