/*
 * Each click writes the fixed state to the target's Active flag rather than toggling it, so
 * repeated clicks change nothing more; a null target is skipped.
 */
namespace Tarvo.Ravex;

/// <summary>A click shows or hides an object.</summary>
public sealed class UIButtonActivate : Component, RavexEventSystemsInterface
{
    public SceneObject? target;
    public bool state = true;

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) => target?.Active = state;

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) { }
}
