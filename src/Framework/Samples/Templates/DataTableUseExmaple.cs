namespace Sudoku.Framework.Samples;

/// <summary>Shows how a table's rows are read into maps by level.</summary>
public sealed class DataTableUseExmaple : Component
{
    public required TextAsset config;

    private JObject _jObject = [];

    public int MaxMadeSpeedLevel { get; private set; }

    public Dictionary<int, ComponentData<float>> LevelMadeSpeedDataMap { get; } = [];

    public Dictionary<int, ComponentData<int>> LevelGearCountDataMap { get; } = [];

    public Dictionary<int, ComponentData<float>> LevelGearSpeedDataMap { get; } = [];

    public Dictionary<int, ComponentData<float>> LevelGearRadiusDataMap { get; } = [];

    public Dictionary<int, ComponentData<float>> LevelHammerHeightDataMap { get; } = [];

    public Dictionary<int, ComponentData<float>> LevelHammerSpeedDataMap { get; } = [];

    public Dictionary<int, ComponentData<float>> LevelDropSpeedDataMap { get; } = [];

    /// <summary>
    /// A row holds a level and then a cost and a value for each upgrade; a null cost means that it has no such level.
    /// </summary>
    public void ReadLevelData()
    {
        foreach (var row in _jObject["level"]["Values"].AsArray())
        {
            var level = row[0].AsInt();
            if (row[1] is not (JNull or JNone))
            {
                MaxMadeSpeedLevel = level;
                LevelMadeSpeedDataMap.Add(level, new(level, row[1].AsDouble(), row[2].AsFloat()));
            }

            if (row[3] is not (JNull or JNone)) LevelGearCountDataMap.Add(level, new(level, row[3].AsDouble(), row[4].AsInt()));
        }
    }

    protected override void OnWake() => _jObject = JObject.Parse(config.Text) ?? [];

    protected override void OnStart() => ReadLevelData();
}
