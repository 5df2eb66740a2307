/*
 * Supplies the GraphQL fragments that name the fields to fetch for a challenge, its mission and
 * the content record of each kind. The text holds no operation, so a caller joins it to a query
 * that spreads the fragments. They build on one another: AttributionFields is spread in
 * ImageFields, and ImageFields wherever a picture or sound is wanted. The answers are read into
 * the records of this namespace by key, so a field name here and its property there must change
 * together.
 */
namespace Zuv.Game.Foundation;

/// <summary>The shape of a challenge's JSON, as GraphQL fragments.</summary>
internal static class ChallengeFragments
{
    /// <summary>
    /// GraphQL's validation rules reject both a spread of an undefined fragment and a defined
    /// fragment that no operation reaches, so a document that takes in this text has to use all of
    /// it, directly or through another fragment. Letter case may differ between a field and its
    /// property, but underscores count: background_image fills a property spelt the same way, while
    /// ar_sorter_containers needs a JsonPropertyName. Where a list carries orderBy id ASC, its
    /// order is the same on each fetch; the colour picker's answers and throw_items ask for no
    /// order. ImageFields is declared on Media, which is why the sound matcher's sounds can use it
    /// too.
    /// </summary>
    public const string Text = """
        fragment AttributionFields on Attribution { id author title license sourceUrl }
        fragment ImageFields on Media { id key filename updatedAt attribution { ...AttributionFields } }
        fragment ChallengeCommonFields on Challenge {
          id localesEnabled name lat lng revealRadiusMeters type { name } subtype preChallengeInfo postChallengeInfo
          preChallengeImage { ...ImageFields } postChallengeImage { ...ImageFields }
          challengeTypeId missionTriggerId challengeTypeArCatchLegacyId challengeTypeArPickerId status missionId updatedAt
        }
        fragment MissionFields on Mission {
          fieldAgent { id fullBodyImage { ...ImageFields } closeUpImage { ...ImageFields } updatedAt }
          defaultRevealRadiusMeters updatedAt
        }
        fragment ColorPickerFields on ChallengeTypeColorPicker {
          colorPickerType {
            question background_image { ...ImageFields } frame_image { ...ImageFields }
            answers { id pieceName pieceColor piece_image { ...ImageFields } } updatedAt
          }
        }
        fragment ARPickerFields on ChallengeTypeArPicker { id question answers(orderBy: {id: ASC}) { id answer isCorrect } }
        fragment ARCatchFields on ChallengeTypeArCatch {
          id introduction
          throw_items { id addressableId addressable { label orientation description updatedAt } name }
          catch_items(orderBy: {id: ASC}) { id addressableId addressable { label orientation description updatedAt } name scale }
          throwCount density spawnRate spawnedCatchCount requiredCatchCount maxConcurrentCatchCount
        }
        fragment ARCatchLegacyFields on ChallengeTypeArCatchLegacy {
          id arCatchType { throwObject { name label updatedAt } catchObject { name label updatedAt } updatedAt }
        }
        fragment ARSorterFields on ChallengeTypeArSorter {
          id introduction
          ar_sorter_containers(orderBy: {id: ASC}) {
            id addressable { label updatedAt } name description scale
            ar_sorter_container_items(orderBy: {id: ASC}) { id addressable { label updatedAt } orientation name description scale }
          }
        }
        fragment SequencerFields on ChallengeTypeSequencer {
          id introduction linear platform { label updatedAt }
          platforms(orderBy: {id: ASC}) {
            id name description item { id addressable { label updatedAt } description orientation name scale }
          }
        }
        fragment DetectiveFields on ChallengeTypeDetective { id question answer hintImage { ...ImageFields } }
        fragment ImageFiftyFiftyFields on ChallengeTypeImageFiftyFifty {
          id introduction
          choices(orderBy: {id: ASC}) { id question correctImage { ...ImageFields } incorrectImage { ...ImageFields } }
        }
        fragment ImageChecklistFields on ChallengeTypeImageChecklist {
          id question answers(orderBy: {id: ASC}) { id isCorrect image { ...ImageFields } }
        }
        fragment TextChecklistFields on ChallengeTypeTextChecklist {
          id question answers(orderBy: {id: ASC}) { id answer isCorrect }
        }
        fragment TextFiftyFiftyFields on ChallengeTypeTextFiftyFifty {
          id introduction choices(orderBy: {id: ASC}) { id question correctAnswer incorrectAnswer }
        }
        fragment SoundMatcherFields on ChallengeTypeSoundMatcher {
          id question image { ...ImageFields } answers(orderBy: {id: ASC}) { id isCorrect media { ...ImageFields } }
        }
        fragment PlayerResponseFields on ChallengeTypePlayerResponse { id responseType question }
        """;
}
