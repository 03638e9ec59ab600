/*
 * Declares list operations, of which LinkedList throws NotImplementedException for Append, Insert,
 * Delete, GetElem and Locate.
 */
namespace QUtil.QStruct;

public interface IListDS<T>
{
    int GetLenght();

    void Clear();

    bool IsEmpty();

    bool IsFull();

    void Append();

    void Insert(int i);

    T Delete(int i);

    T GetElem(int i);

    int Locate(T value);
}
