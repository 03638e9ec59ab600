/*
 * Builds the "Texts" sheet of the gallery, which puts text of different styles, lengths and
 * scripts into boxes of known size. ShowTexts goes down the page with a running y that Section
 * moves past each caption, and Framed draws most boxes with an outline, so that text leaving its
 * box shows up. A last step of the host runs once all texts are set.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed partial class WidgetScenes
{
    private const float TextBox = 150;

    /// <summary>Texts that wrap, shrink, align, carry colour and weight in their markup, and break Chinese and Japanese lines.</summary>
    private static void ShowTexts(Session game)
    {
        var palette = Palette.Current;
        var sheet = Sheet("Texts");
        var y = Section(sheet, "Wrapped in its box, then shrunk to fit", 170);
        Framed(sheet, "Paragraph", Place.At(Left, y, Half, 2 * TextBox), TextStyle.Body.Left with { Alignment = Alignment.TopLeft })
            .Value = "Every row, column and box holds each digit once. A note is a guess that is kept small.";
        Framed(sheet, "Wrapped", Place.At(Left + Half + Gap, y, Half, TextBox), TextStyle.Heading).Value = "Einstellungen speichern";
        // The right column is 150 + 20 + 130 = 300 high, level with the paragraph's two TextBox
        // heights. Wrapping is turned off here so that the one long word has to shrink.
        var cut = Framed(sheet, "Shrunk", Place.At(Left + Half + Gap, y + TextBox + 20, Half, TextBox - 20), TextStyle.Heading);
        (cut.Value, cut.Wraps) = ("Benachrichtigungen", false);

        y = Section(sheet, "Aligned left, centred, right", y + 2 * TextBox + 40);
        Alignment[] alignments = [Alignment.TopLeft, Alignment.Center, Alignment.BottomRight];
        // Two gaps of 20 come off before the division, so the third box ends exactly at Left +
        // Wide.
        var third = (Wide - 2 * 20) / 3;
        for (var i = 0; i < alignments.Length; i++)
            Framed(sheet, $"Aligned{i}", Place.At(Left + i * (third + 20), y, third, TextBox), TextStyle.Item with { Alignment = alignments[i] })
                .Value = alignments[i].ToString();

        y = Section(sheet, "Markup, and digits that keep one width", y + TextBox + 40);
        sheet.Label("Markup", Place.At(Left, y, Wide, 70), TextStyle.Item.Left).Value =
            $"<color=#{palette.Bad.Hex}>Wrong</color>, <color=#{palette.Good.Hex}>right</color> and <b>bold</b> in one line";
        // Starts 80 below the markup line, which is 70 high, and ends at y + 150, leaving 30
        // before the next caption.
        var clock = sheet.Label("Clock", Place.At(Left, y + 80, Wide, 70), TextStyle.Item.Left.Counting);
        clock.Value = "11:11 and 08:48 take the same room";

        y = Section(sheet, "Chinese and Japanese, from the system's fonts", y + 180);
        Framed(sheet, "Chinese", Place.At(Left, y, Half, 2 * TextBox), TextStyle.Body.Left with { Alignment = Alignment.TopLeft })
            .Value = "每一行、每一列和每一宫都包含数字一到九，而且每个数字只出现一次。";
        Framed(sheet, "Japanese", Place.At(Left + Half + Gap, y, Half, 2 * TextBox), TextStyle.Body.Left with { Alignment = Alignment.TopLeft })
            .Value = "どの行、列、ブロックにも、一から九までの数字が一つずつ入ります。";
        game.Host.Step();
    }

    /// <summary>A text in a thin frame that shows its box.</summary>
    private static Text Framed(SceneObject sheet, string name, Place place, TextStyle style) =>
        Frame(sheet, name + "Frame", place).Label(name, Place.Fill(16), style);
}
