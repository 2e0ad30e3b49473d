namespace Quorvale.Core;

/// <summary>A store of one kind of record, each in a file of the store's folder named with its extension.</summary>
public interface ISaveSystem<T>
{
    void Save(T data, string fileName);

    T Load(string fileName);

    void Delete(string fileName);
}
