/*
 * Holds one value and the link onward; a null Next ends the chain.
 */
namespace QUtil.QStruct;

public sealed class Node<T>(T? data = default, Node<T>? next = null)
{
    public T? Data { get; set; } = data;

    public Node<T>? Next { get; set; } = next;
}
