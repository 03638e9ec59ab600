namespace Sudoku.Framework.Samples;

public static class NavmeshAgentExtension
{
    private const float Slack = 0.5f;

    public static bool IsArrive(this NavigationAgent agent) => agent.RemainingDistance <= agent.StoppingDistance + Slack;
}
