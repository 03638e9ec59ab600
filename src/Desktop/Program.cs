/*
 * Parses the command line, runs the game with its options, and turns the outcome into an exit
 * code: the host's own, or one of the two constants after a line on standard error.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Sudoku.Desktop;

const int CannotRun = 1;
const int BadUsage = 2;

// Comes first, since help and usage errors go to the handles that it may set.
if (OperatingSystem.IsWindows()) ParentConsole.Attach();

// Without DoNotVerify, a folder that does not exist yet would give an empty string, and so a
// relative path.
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the save, the preferences and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "sudoku"),
};
var language = new Option<string>("--lang")
{
    Description = "The device's language, such as de or zh-Hant; by default the system's.",
    HelpName = "TAG",
};
var size = new SizeOption("The size that the window opens at.");
var console = new Option<bool>("--console") { Description = "Let F1 open the developer console." };

var sudoku = new RootCommand("A calm game of Sudoku.") { dataDir, language, size, console };
sudoku.SetAction(line => DesktopHost.Run(
    line.GetRequiredValue(dataDir),
    line.GetValue(language) ?? SystemLanguage.Tag(),
    line.GetValue(size),
    line.GetValue(console)));

var commandLine = sudoku.Parse(args);
if (commandLine.Action is ParseErrorAction)
{
    StandardError.Say($"{commandLine.Errors[0].Message} Try --help.");
    return BadUsage;
}

try
{
    // The default handler is off so that a HostException reaches the catch below.
    return commandLine.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (HostException exception)
{
    StandardError.Say(exception.Message);
    return CannotRun;
}
