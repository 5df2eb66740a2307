/*
 * Builds the GraphQL schema from its embedded text and gives the fields their resolvers. Build
 * registers this object as a visitor, and Initialize then calls VisitObjectFieldDefinition for the
 * fields of the object types. Fields of the query type go to Root, which picks data from the
 * served folder by field name; other fields go to Member, which reads the member of the same name
 * from the parent's JSON. A new query field therefore needs a case in Root, or it resolves to
 * null.
 */
using GraphQL;
using GraphQL.Resolvers;
using GraphQL.Types;
using GraphQL.Utilities;
using Arguments = System.Collections.Generic.IDictionary<string, object?>;

namespace Zuv.LocalServer;

/// <summary>Binds schema.graphql to the served folder. Every object is a JSON object, whose members are its fields.</summary>
internal sealed class MissionSchema(ServedFolder folder, string address) : BaseSchemaNodeVisitor
{
    public Schema Build()
    {
        using var text = new StreamReader(typeof(MissionSchema).Assembly.GetManifestResourceStream("schema.graphql")!);
        var schema = Schema.For(text.ReadToEnd());
        schema.RegisterType(new AnyScalar { Name = "json" });
        schema.RegisterType(new AnyScalar { Name = "platform_type" });
        // Must come before Initialize, which is when visitors are run.
        schema.RegisterVisitor(this);
        schema.Initialize();
        return schema;
    }

    public override void VisitObjectFieldDefinition(FieldType field, IObjectGraphType type, ISchema schema)
    {
        // Names that begin with two underscores belong to introspection, whose fields keep their
        // own resolvers.
        if (!type.Name.StartsWith("__", StringComparison.Ordinal))
        {
            field.Resolver = new FuncFieldResolver<object>(type == schema.Query ? Root : Member);
        }
    }

    private static object? Member(IResolveFieldContext context)
    {
        var value = ((JsonObject)context.Source!)[context.FieldDefinition.Name];
        // GetNamedType looks through the non-null mark, so "Int!" is read like "Int". Objects and
        // lists of objects pass through as nodes and become the parents of the next level.
        return context.FieldDefinition.ResolvedType!.GetNamedType() switch
        {
            IntGraphType => (int?)value,
            FloatGraphType => (double?)value,
            BooleanGraphType => (bool?)value,
            StringGraphType => (string?)value,
            _ => (object?)value,
        };
    }

    /// <summary>
    /// Only "_eq" filters; a condition without it lets the row pass. Both sides are compared as
    /// text, so {"partnerId": {"_eq": 3}} keeps the rows whose partnerId prints as "3".
    /// </summary>
    private static bool Matches(JsonObject row, Arguments? where) => where is null || where.All(condition =>
        condition.Value is not Arguments test
        || !test.TryGetValue("_eq", out var wanted)
        || row[condition.Key]?.ToString() == FormattableString.Invariant($"{wanted}"));

    /// <summary>
    /// Gives the argument's value without converting it, and null when it is absent.
    /// </summary>
    private static object? Argument(IResolveFieldContext context, string name) =>
        context.Arguments is { } arguments && arguments.TryGetValue(name, out var argument) ? argument.Value : null;

    private object? Root(IResolveFieldContext context) => context.FieldDefinition.Name switch
    {
        "missionListPublicMv" => MissionList(context),
        "missionPublic" => folder.Missions.Find(mission => mission.Id == context.GetArgument<int>("id"))?.Json,
        "regionByLocation" => RegionAt(context),
        "regionUiByLocation" => RegionAt(context)?["regionUI"],
        "secondaryContent" =>
            new[] { new JsonObject { ["id"] = 1, ["catalogPath"] = address + CatalogueEndpoint.CataloguePath } },
        "spoofPositionByPk" when context.GetArgument<int>("id") == 1 =>
            new JsonObject { ["lat"] = LocalBackEnd.StartLat, ["lng"] = LocalBackEnd.StartLng },
        _ => null,
    };

    private List<JsonObject> MissionList(IResolveFieldContext context)
    {
        // Only the direction is read: "DESC" in any of the orders sorts by falling id, whichever
        // field it was given for.
        var descending = Argument(context, "orderBy") is IEnumerable<object> orders
            && orders.OfType<Arguments>().Any(order => order.Values.Contains("DESC"));
        // Ids are above 0, so negating them cannot overflow: 1, 2, 3 become -1, -2, -3 and sort as
        // 3, 2, 1. Filtering comes before Skip and Take, so offset and limit count matching rows
        // only.
        return
        [
            .. folder.Missions
                .OrderBy(mission => descending ? -mission.Id : mission.Id)
                .Select(mission => mission.Row)
                .Where(row => Matches(row, Argument(context, "where") as Arguments))
                .Skip(context.GetArgument<int?>("offset") ?? 0)
                .Take(context.GetArgument<int?>("limit") ?? int.MaxValue),
        ];
    }

    /// <summary>
    /// Where regions overlap, the one loaded first wins.
    /// </summary>
    private JsonObject? RegionAt(IResolveFieldContext context) =>
        folder.Regions.Find(region => region.Contains(context.GetArgument<double>("lat"),
            context.GetArgument<double>("lng")))?.Json;

    private sealed class AnyScalar : ScalarGraphType
    {
        /// <summary>
        /// Passes the value on unchanged, so such a scalar can hold any JSON.
        /// </summary>
        public override object? ParseValue(object? value) => value;
    }
}
