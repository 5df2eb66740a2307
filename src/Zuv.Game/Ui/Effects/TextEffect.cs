namespace Zuv.Game.Ui;

/// <summary>Lets the text on its object drift away and fade, and then destroys it.</summary>
public sealed class TextEffect : Component
{
    public Vector3 velocity;
    public float alpha = 1;
    public float fade = 0.5f;

    private Label gui => Object.Require<Label>();

    public void Initilize(string txt, float life, Vector3 vel)
    {
        gui.Text = txt;
        if (life > 0)
            fade = 1 / life;
        velocity = vel;
    }

    protected override void OnUpdate()
    {
        Transform.LocalPosition += velocity * Clock.Delta;
        alpha -= fade * Clock.Delta;
        gui.Alpha = Maths.Clamp01(alpha);
        if (alpha <= 0)
            Object.Destroy();
    }
}
