namespace Sudoku.Framework.Languages;

/// <summary>The names are also those of the languages' resource folders.</summary>
public enum LanguageEnum
{
    unkonwn = 0,
    zh = 1000,
    zht = 1001,
    en = 2000,
    fr = 3000,
    vi = 4000,
    jp = 5000,
    kr = 6000,
    de = 7000,
    ru = 8000,
    pt = 9000,
    es = 10000,
    it = 11000,
    nl = 12000,
    th = 13000,
    tr = 14000,
    pl = 15000,
    ar = 16000,
}
