namespace Zuv.Engine.Physics;

/// <summary>
/// Hears of overlaps in which one collider is a trigger and one has a body. Both sides hear, on the collider's object and
/// on its body's. A collider that is switched off leaves; one that is destroyed just falls silent.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of the overlap, the first included, whether anything moves or not.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
