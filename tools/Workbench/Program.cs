/*
 * Gathers the workbench's commands under one root, parses the program's arguments against them and
 * invokes the one they name, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Sudoku.Workbench.Banks;
using Sudoku.Workbench.Bench;
using Sudoku.Workbench.Config;
using Sudoku.Workbench.Gallery;
using Sudoku.Workbench.Entry;
using Sudoku.Workbench.Monkey;
using Sudoku.Workbench.Play;
using Sudoku.Workbench.Saves;
using Sudoku.Workbench.Sounds;

var workbench = new RootCommand("Tools for the people who work on the game.")
{
    PlayCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    BanksCommand.Create(),
    SoundsCommand.Create(),
    ConfigCommand.Create(),
    IconsCommand.Create(),
    SampleSaveCommand.Create(),
};

return workbench.Parse(args).Invoke();
