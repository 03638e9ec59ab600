namespace Sudoku.Engine.Input;

// An event climbs from the graphic that was hit to the first object that handles it, and goes to every handler there.
// Enter and exit go to all objects on the way.

public interface IPointerEnter { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExit { void OnPointerExit(PointerEvent pointer); }

public interface IPointerDown { void OnPointerDown(PointerEvent pointer); }

/// <summary>Comes to the pressed object wherever the pointer is released, or when a drag takes the press away.</summary>
public interface IPointerUp { void OnPointerUp(PointerEvent pointer); }

/// <summary>Comes after <see cref="IPointerUp"/>, when the pointer is released over the pressed object.</summary>
public interface IPointerClick { void OnPointerClick(PointerEvent pointer); }

/// <summary>Comes with the press, to the object that would be dragged.</summary>
public interface IPotentialDrag { void OnPotentialDrag(PointerEvent pointer); }

public interface IBeginDrag { void OnBeginDrag(PointerEvent pointer); }

/// <summary>Makes an object draggable.</summary>
public interface IDrag { void OnDrag(PointerEvent pointer); }

public interface IEndDrag { void OnEndDrag(PointerEvent pointer); }

public interface IScroll { void OnScroll(PointerEvent pointer); }
