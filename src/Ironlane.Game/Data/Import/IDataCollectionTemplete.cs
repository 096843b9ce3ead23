using System.Diagnostics.CodeAnalysis;

namespace Ironlane.Game.Data.Import;

/// <summary>What the import fills with the rows of one spreadsheet.</summary>
public interface IDataCollectionTemplete
{
    /// <summary>The class of its rows.</summary>
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    Type GetContenType();

    /// <summary>Appends the rows, in order.</summary>
    void ConvertToContentList(List<IDataTemplete> contents);
}
