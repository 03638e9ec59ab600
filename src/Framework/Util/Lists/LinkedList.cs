namespace QUtil.QStruct;

/// <summary>A chain of nodes that is linked up by hand from <see cref="head"/>; it offers no editing or searching.</summary>
public sealed class LinkedList<T> : IListDS<T>
{
    public Node<T>? head;

    public int GetLenght()
    {
        var length = 0;
        for (var node = head; node is not null; node = node.Next) length++;
        return length;
    }

    public void Clear() => head = null;

    public bool IsEmpty() => head is null;

    public bool IsFull() => false;

    public void Append() => throw new NotImplementedException();

    public void Insert(int i) => throw new NotImplementedException();

    public T Delete(int i) => throw new NotImplementedException();

    public T GetElem(int i) => throw new NotImplementedException();

    public int Locate(T value) => throw new NotImplementedException();
}
