/*
 * Builds the SVG text from level reports as panels stacked down the page. Panel opens each one: it
 * moves the origin down, sets the scale and draws the grid. Rates or Dots then draw over that grid
 * through X and Y, so they must follow their own Panel call. The pieces gather in one string
 * builder, which Draw wraps in the page at the end.
 */
using System.Text;

namespace Tumbleway.Tools;

/// <summary>Draws a full run as an SVG: the bot's win rate, the length of a win and the speed, along the levels.</summary>
public sealed class DifficultyPlot
{
    private const int Width = 1080;
    private const int Left = 60;
    private const int PlotWidth = 990;
    private const int PanelHeight = 200;
    private const int PanelPitch = 270;
    private const int Ticks = 4;
    private const int DotsPerLine = 10;
    private const string NormalColor = "#1f86f5";
    private const string HardColor = "#c2410c";

    private readonly StringBuilder svg = new();
    /// <summary>
    /// Starts one pitch too high because Panel adds the pitch before it draws: -220 + 270 puts the
    /// first panel at 50, the second at 320.
    /// </summary>
    private int top = 50 - PanelPitch;
    private float most;

    public static string Draw(LevelReport[] reports)
    {
        var plot = new DifficultyPlot();
        plot.Panel("Tries won by the bot, % (shaded: the range allowed)", 100);
        foreach (var band in SetRules.Bands(reports))
            plot.Rates(band);
        plot.Panel("Length of a win, seconds", 200);
        plot.Dots(reports, report => report.WinSeconds);
        plot.Panel("Speed", 60);
        plot.Dots(reports, report => report.Level.ballSpeed);

        var height = plot.top + PanelPitch - 30;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}"
              font-family="sans-serif" font-size="13" fill="#333">
            <rect width="{Width}" height="{height}" fill="#fff"/>
            <text x="{Width - 170}" y="36" fill="{NormalColor}">● normal</text>
            <text x="{Width - 90}" y="36" fill="{HardColor}">● hard</text>
            {plot.svg}</svg>

            """;
    }

    private static float X(int level) => Left + ((float)level * PlotWidth / GameMgr.MAXLEVEL);

    private static string ColorOf(bool isHard) => isHard ? HardColor : NormalColor;

    /// <summary>
    /// SVG counts y downwards, so zero lands on the panel's bottom line. Values above the highest
    /// are not clamped and land over the grid.
    /// </summary>
    private float Y(float value) => top + PanelHeight - (value / most * PanelHeight);

    private void Panel(string title, int highest)
    {
        (top, most) = (top + PanelPitch, highest);
        svg.Append($"<text x=\"{Left}\" y=\"{top - 14}\" font-size=\"16\" font-weight=\"bold\">{title}</text>\n");
        // The step is a whole number, 25 for a highest of 100. A highest below 4 would make it 0,
        // and the loop would not end.
        for (var value = 0; value <= highest; value += highest / Ticks)
        {
            svg.Append($"<path d=\"M{Left} {Y(value):0.#}h{PlotWidth}\" stroke=\"#ddd\"/>");
            svg.Append($"<text x=\"{Left - 8}\" y=\"{Y(value) + 4:0.#}\" text-anchor=\"end\">{value}</text>\n");
        }

        for (var level = 100; level <= GameMgr.MAXLEVEL; level += 100)
            svg.Append($"<text x=\"{X(level):0.#}\" y=\"{Y(0) + 18:0.#}\" text-anchor=\"middle\">{level}</text>\n");
    }

    private void Rates(LevelReport[] band)
    {
        // The opening levels share one range, so hard ones among them stay in the same group and
        // take the normal colour.
        var isOpening = band[0].Number <= SetRules.OpeningLevels;
        // Starting one level early makes neighbouring bands touch: 1 to 20 ends at X(20), where 21
        // to 100 begins.
        var (x, width) = (X(band[0].Number - 1), X(band[^1].Number) - X(band[0].Number - 1));
        foreach (var levels in band.GroupBy(report => report.Level.isDifficult && !isOpening))
        {
            var (least, highest) = isOpening ? SetRules.OpeningRate : levels.Key ? SetRules.HardRate : SetRules.NormalRate;
            var color = ColorOf(levels.Key);
            // Rates are fractions but the panel counts in percent. With its top at 50, a rate of
            // 0.55 lies at y 140.
            var (floor, ceiling, rate) = (Y(100 * least), Y(100 * highest), Y(100 * SetRules.WinRate(levels)));
            svg.Append($"<path d=\"M{x:0.#} {floor:0.#}h{width:0.#}V{ceiling:0.#}H{x:0.#}z\" fill=\"{color}\" opacity=\"0.1\"/>");
            svg.Append($"<path d=\"M{x:0.#} {rate:0.#}h{width:0.#}\" stroke=\"{color}\" stroke-width=\"3\"/>\n");
        }
    }

    private void Dots(LevelReport[] reports, Func<LevelReport, float> value)
    {
        foreach (var levels in reports.GroupBy(report => report.Level.isDifficult))
        {
            // So short a stroke with round ends shows as a dot, which lets one path hold a whole
            // group.
            var dots = levels.Select(report => $"M{X(report.Number):0.#} {Y(value(report)):0.#}h0.1");
            svg.Append($"<path stroke=\"{ColorOf(levels.Key)}\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.7\" d=\"\n");
            svg.Append($"{string.Join('\n', dots.Chunk(DotsPerLine).Select(line => string.Concat(line)))}\"/>\n");
        }
    }
}
