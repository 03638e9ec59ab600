/*
 * Records a drag's chosen direction, None until DragDispatch picks one.
 */
namespace UI;

public enum DragDispatchType { None, HDrag, VDrag }
