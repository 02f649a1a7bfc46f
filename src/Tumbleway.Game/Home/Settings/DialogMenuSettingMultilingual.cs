/*
 * Offers one button per language and marks the one in use. Choice builds a button and stores its
 * tick in checkmarks, which OnOpenInit then walks to show the tick of the current language and
 * hide the others. A click changes the language and closes the picker, or leaves it open with a
 * message if the language's assets fail to load.
 */
namespace Tumbleway.Game;

/// <summary>The language picker. Each language stands under its own name for itself.</summary>
[FormAsset(UIFromEnum.DialogMenuSettingMultilingual)]
public sealed class DialogMenuSettingMultilingual : GuiForm
{
    /// <summary>
    /// Filled by Choice while the constructor builds the layout, so it must be initialised before
    /// that, as a field is.
    /// </summary>
    private readonly OrderedDictionary<Language, Node> checkmarks = [];

    public DialogMenuSettingMultilingual() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Sky, new(840, 940), "Settings.Language", Close)
        {
            Children =
            {
                new Column(176)
                {
                    Y = -36,
                    Children =
                    {
                        Choice(Language.English, "English"),
                        Choice(Language.Russian, "Русский"),
                        Choice(Language.Spanish, "Español"),
                        Choice(Language.German, "Deutsch"),
                    },
                },
            },
        },
    ]);

    public void OnClickBtnToggleEvent(Language language)
    {
        try
        {
            // Close is reached when Change returns. An AssetException skips it, so the player can
            // pick again; other exceptions pass on to the caller.
            GameLanguage.Change(language);
            Close();
        }
        catch (AssetException e)
        {
            GameEntry.Resource.Report(e);
            U.TipMsg(StringUtils.FormatLocalization("Builtin.CannotLoad", e.Message));
        }
    }

    protected override void OnOpenInit(object? userData)
    {
        // If the current language is not among the choices, no tick shows.
        foreach (var (language, checkmark) in checkmarks)
            checkmark.Active = language == GameEntry.Localization.Language;
    }

    /// <summary>
    /// The enum member's name also picks the flag, as in flagGerman.svg, so a new language needs a
    /// picture named that way as well as a Choice.
    /// </summary>
    private CustomButton Choice(Language language, string ownName) => new()
    {
        Name = language.ToString(),
        Size = new(660, 140),
        Click = () => OnClickBtnToggleEvent(language),
        Children =
        {
            new Slab(Palette.Cream with { Light = Color.White }) { Stretch = true, Lip = 8, Outline = 5, Gloss = false },
            new Image($"Textures/Home/Settings/flag{language}.svg") { X = -230 },
            new BodyText { Text = ownName, X = 30, Size = new(330, 90), FontSize = 58, Align = TextAlign.Left },
            new Well { X = 256, Size = new(84) },
            (checkmarks[language] = new Image(Icons.Tick) { Position = new(260, 4), Size = new(96) }),
        },
    };
}
