namespace Ringbound.Engine;

/// <summary>The place on the device that keeps the store.</summary>
public interface IStoreKeeper
{
    /// <summary>From a write that failed until one succeeds.</summary>
    bool IsFailing { get; }

    /// <summary>Writes the store to the disk before it returns, for a change that a kill must not undo.</summary>
    /// <returns>False if it could not be written.</returns>
    bool TrySaveNow();

    /// <summary>Keeps a copy of a store beside the live one, for good, unless a copy of it is kept already.</summary>
    /// <param name="notOwned">Values in which two copies of one store may differ and still be the same.</param>
    /// <returns>False if it could not be written, and so nothing may be forgotten.</returns>
    bool TrySetAside(LocalStore store, params IReadOnlyCollection<StoredValue> notOwned);
}
