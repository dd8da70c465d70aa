namespace Tarnwick.Framework.DataStorage;

/// <summary>An object that keeps itself in a node of the save tree under its own key.</summary>
public interface IDataPersistent
{
    string Key { get; }

    void LoadData(PersistentData data);

    void StoreData(PersistentData data);
}
