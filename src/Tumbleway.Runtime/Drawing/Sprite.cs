namespace Tumbleway.Runtime;

/// <summary>A picture on the board, where a hundred of its units make one world unit.</summary>
public class Sprite(Picture? picture = null) : Image(picture, 1 / PixelsPerUnit)
{
    public const float PixelsPerUnit = 100;
}
