/*
 * Checks how the rating dialog ends. The last star tapped before btnYes decides: four or five mark
 * the game as praised and call for a review, while fewer, or none, are only reported as bad. btnNo
 * reports no rating, and either button runs the callback once.
 */
namespace Sudoku.Game.Tests;

public sealed class RatingTests
{
    [Theory]
    [InlineData("starOff4 btnYes", true, "Rate_Game_Good")]
    [InlineData("starOff5 starOff2 btnYes", true, "Rate_Game_Good")]
    [InlineData("starOff3 btnYes", false, "Rate_Game_Bad")]
    [InlineData("btnYes", false, "Rate_Game_Bad")]
    [InlineData("starOff5 btnNo", false, null)]
    public void OnlyFourOrFiveStarsLeadToTheStore(string taps, bool praised, string? reported)
    {
        using var game = new TestGame();
        var closings = 0;
        CommentDialog.Show(() => closings++);
        game.Host.Wait(0.5);

        foreach (var name in taps.Split(' ')) game.Host.Tap(name);

        Assert.Equal((1, praised, praised), (closings, game.Module.IsAlreadyPraise, game.Device.CallsOf("review").Any()));
        // SingleOrDefault throws if two ratings were reported and gives null for none.
        Assert.Equal(reported, game.Device.Events.Select(sent => sent.Name).SingleOrDefault(name => name.StartsWith("Rate_")));
    }
}
