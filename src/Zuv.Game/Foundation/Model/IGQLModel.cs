namespace Zuv.Game.Foundation;

/// <summary>Marks the data of a GraphQL answer; a record that can be asked for by itself carries its document.</summary>
public interface IGQLModel
{
    static virtual string Query => "";
    static virtual string OperationName => "";
}
