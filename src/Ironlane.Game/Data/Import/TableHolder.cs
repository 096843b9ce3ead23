using System.Diagnostics.CodeAnalysis;

namespace Ironlane.Game.Data.Import;

/// <summary>The rows of one table in file order. A holder's class name is the name of its file.</summary>
public abstract class TableHolder<TRow> : IDataCollectionTemplete
    where TRow : IDataTemplete, new()
{
    private readonly List<TRow> _rows = [];

    public IReadOnlyList<TRow> Data => _rows;

    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type GetContenType() => typeof(TRow);

    public void ConvertToContentList(List<IDataTemplete> contents) => _rows.AddRange(contents.OfType<TRow>());

    /// <summary>
    /// The rows by key. The map iterates in file order, which weighted draws and first matches rely on.
    /// </summary>
    public IReadOnlyDictionary<string, TRow> ToMap() =>
        new OrderedDictionary<string, TRow>(_rows.Select(row => KeyValuePair.Create(row.Key!, row)));
}
