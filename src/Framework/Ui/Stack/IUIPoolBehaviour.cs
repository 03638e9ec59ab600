namespace RUI;

/// <summary>What a <see cref="UIPool"/> tells an instance as it hands it out and takes it back.</summary>
public interface IUIPoolBehaviour
{
    void OnUISpawned();

    void OnUIDespawn();
}
