namespace QUtil.ModCtrl;

/// <summary>A component that a <see cref="ModController"/> above it loads and saves.</summary>
public interface IMod
{
    void Load();

    void Save();
}
