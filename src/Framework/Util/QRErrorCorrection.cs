namespace Sudoku.Framework.Util;

/// <summary>How much of a QR code may be lost: about 7, 15, 25 or 30 per cent.</summary>
public enum QRErrorCorrection { L, M, Q, H }
