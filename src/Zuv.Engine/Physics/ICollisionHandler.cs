namespace Zuv.Engine.Physics;

/// <summary>Hears, on a collider's object and on its body's, when a free body begins and ends touching something solid.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collider other) { }

    void OnCollisionExit(Collider other) { }
}
