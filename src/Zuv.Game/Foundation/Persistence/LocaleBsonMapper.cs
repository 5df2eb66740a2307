using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;
using LiteDB;

namespace Zuv.Game.Foundation;

/// <summary>The stored form of the records: texts and times exactly as given, and no computed members.</summary>
/// <remarks>
/// The library works out how to map a type, by reflection and compiled expressions, on the first record of that type:
/// for a mission and all that it holds, a frame's worth of work. <see cref="Prepare"/> does it ahead on another thread.
/// The library's cache of those maps takes no concurrent use, so every use of this mapper goes through one lock, and the
/// preparation lets anyone who waits for it go first.
/// </remarks>
internal sealed class LocaleBsonMapper : BsonMapper
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Type, EntityMapper> _maps = [];

    // How many uses wait for the lock. The lock is not fair: the preparation, which takes it again as soon as it lets go,
    // would otherwise keep the game's first reads waiting until it has mapped every type.
    private int _waiting;

    // Set while a blank record is stored and read back ahead; its texts then stay out of the container.
    private bool _rehearsing;

    public LocaleBsonMapper(Container container)
    {
        EmptyStringToNull = false;
        TrimWhitespace = false;
        IncludeFields = true;
        ResolveMember = Adjust;
        RegisterType(
            locale => new BsonDocument { ["EN"] = locale.EN, ["ES"] = locale.ES, ["FR"] = locale.FR },
            stored => Inject(container, new Locale { EN = stored["EN"], ES = stored["ES"], FR = stored["FR"] }));

        // The database's own times drop what is finer than a millisecond and come back in the local zone.
        RegisterType(
            time => ModelJson.AsUtc(time).ToString("O"),
            stored => DateTime.Parse(stored.AsString, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    /// <summary>
    /// Maps the records' types, and every type of the model that they hold, on the thread pool, and stores and reads
    /// back a blank one of each, so that the library has also made what it reads and writes them with.
    /// </summary>
    public Task Prepare(IEnumerable<Type> records) => Task.Run(() => Log.Guard(() =>
    {
        var pending = new Stack<Type>(records.Reverse());
        HashSet<Type> seen = [];
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            EntityMapper? map;
            for (var spin = default(SpinWait); Volatile.Read(ref _waiting) > 0;)
                spin.SpinOnce();
            lock (_gate)
            {
                if (!_maps.TryGetValue(type, out map))
                {
                    map = BuildAddEntityMapper(type);
                    Rehearse(type);
                }
            }

            foreach (var held in map.Members.SelectMany(member => Parts(member.DataType)))
                pending.Push(held);
        }
    }));

    public override BsonDocument ToDocument(Type type, object entity)
    {
        using var _ = Enter();
        return base.ToDocument(type, entity);
    }

    public override BsonDocument ToDocument<T>(T entity)
    {
        using var _ = Enter();
        return base.ToDocument(entity);
    }

    public override object ToObject(Type type, BsonDocument doc)
    {
        using var _ = Enter();
        return base.ToObject(type, doc);
    }

    public override T ToObject<T>(BsonDocument doc)
    {
        using var _ = Enter();
        return base.ToObject<T>(doc);
    }

    protected override EntityMapper BuildAddEntityMapper(Type type)
    {
        using var _ = Enter();
        var map = base.BuildAddEntityMapper(type);
        _maps[type] = map;
        return map;
    }

    private Lock.Scope Enter()
    {
        Interlocked.Increment(ref _waiting);
        var scope = _gate.EnterScope();
        Interlocked.Decrement(ref _waiting);
        return scope;
    }

    private void Rehearse(Type type)
    {
        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) is null)
            return;
        _rehearsing = true;
        try
        {
            _ = ToObject(type, ToDocument(type, Activator.CreateInstance(type)!));
        }
        catch (Exception failure)
        {
            // Nothing is lost: the library works it out when a record of the type is first stored.
            Log.Info($"A blank {type.Name} cannot be stored ahead: {failure.Message}");
        }
        finally
        {
            _rehearsing = false;
        }
    }

    private Locale Inject(Container container, Locale text) => _rehearsing ? text : container.Inject(text);

    /// <summary>The types of the model in a member's type: itself, or what a list, an array or a nullable holds.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        if (type.IsArray)
            return Parts(type.GetElementType()!);
        if (type.IsGenericType)
            return type.GetGenericArguments().SelectMany(Parts);
        var ofModel = type.Assembly == typeof(IModel).Assembly && type != typeof(Locale);
        return ofModel && !type.IsEnum && !type.IsAbstract && !type.IsInterface ? [type] : [];
    }

    private static void Adjust(Type owner, MemberInfo member, MemberMapper mapping)
    {
        var isComputed = owner.IsAssignableTo(typeof(IModel)) && member.IsDefined(typeof(JsonIgnoreAttribute));
        if (isComputed || member is PropertyInfo { CanWrite: false })
            mapping.FieldName = null;

        // The map points each challenge at its whole mission, which holds that challenge in turn.
        if (owner == typeof(ChallengeResponse) && member.Name == nameof(ChallengeResponse.Mission))
            mapping.Getter = challenge => ((ChallengeResponse)challenge).Mission?.WithoutChallenges();
    }
}
