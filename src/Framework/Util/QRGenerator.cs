using ZXing;
using ZXing.QrCode.Internal;

namespace Sudoku.Framework.Util;

public static class QRGenerator
{
    private const int PixelsPerModule = 20;

    /// <summary>The light border that the standard asks for, in modules.</summary>
    private const int QuietZone = 4;

    /// <summary>What the largest code holds at level L, beside the mark of its character set.</summary>
    private const int MostBytes = 2952;

    /// <summary>Whether a code of the default level can hold the text. Encoding one that does not fit throws.</summary>
    public static bool Fits(string text) => System.Text.Encoding.UTF8.GetByteCount(text) <= MostBytes;

    public static Picture EncodeString(string text) => EncodeString(text, Color.Black, Color.White);

    public static Picture EncodeString(
        string text, Color darkColor, Color lightColor, QRErrorCorrection level = QRErrorCorrection.L)
    {
        var hints = new Dictionary<EncodeHintType, object> { [EncodeHintType.CHARACTER_SET] = "UTF-8" };
        var modules = Encoder.encode(text, ToEncoderLevel(level), hints).Matrix;
        var side = (modules.Width + 2 * QuietZone) * PixelsPerModule;
        return Picture.Generate(side, side, (x, y) => IsDark(ModuleAt(x), ModuleAt(y)) ? darkColor : lightColor);

        bool IsDark(int x, int y) => Math.Min(x, y) >= 0 && Math.Max(x, y) < modules.Width && modules[x, y] == 1;
    }

    private static int ModuleAt(int pixel) => pixel / PixelsPerModule - QuietZone;

    private static ErrorCorrectionLevel ToEncoderLevel(QRErrorCorrection level) => level switch
    {
        QRErrorCorrection.L => ErrorCorrectionLevel.L,
        QRErrorCorrection.M => ErrorCorrectionLevel.M,
        QRErrorCorrection.Q => ErrorCorrectionLevel.Q,
        _ => ErrorCorrectionLevel.H,
    };
}
