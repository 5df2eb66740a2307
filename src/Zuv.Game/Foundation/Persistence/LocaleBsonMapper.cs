using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;
using LiteDB;

namespace Zuv.Game.Foundation;

/// <summary>The stored form of the records: texts and times exactly as given, and no computed members.</summary>
internal sealed class LocaleBsonMapper : BsonMapper
{
    public LocaleBsonMapper(Container container)
    {
        EmptyStringToNull = false;
        TrimWhitespace = false;
        IncludeFields = true;
        ResolveMember = Adjust;
        RegisterType(
            locale => new BsonDocument { ["EN"] = locale.EN, ["ES"] = locale.ES, ["FR"] = locale.FR },
            stored => container.Inject(new Locale { EN = stored["EN"], ES = stored["ES"], FR = stored["FR"] }));

        // The database's own times drop what is finer than a millisecond and come back in the local zone.
        RegisterType(
            time => ModelJson.AsUtc(time).ToString("O"),
            stored => DateTime.Parse(stored.AsString, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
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
