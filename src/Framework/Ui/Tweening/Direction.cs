/*
 * Numbers the directions as signs, with zero for Toggle.
 */
namespace Tarvo.Ravex;

public enum Direction { Reverse = -1, Toggle = 0, Forward = 1 }
