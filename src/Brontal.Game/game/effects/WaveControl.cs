namespace Brontal;

/// <summary>A ring that spreads over the floor and is then gone.</summary>
public sealed class WaveControl : Component
{
    public float speed = 5f;
    public float wavetime = 2f;

    private Node? child;
    private float currenttime;

    protected override void OnStarted() => child = Node.Find("Plane");

    protected override void OnTick()
    {
        currenttime += Updater.delta;
        float radius = currenttime * speed;
        child?.LocalScale = new Vector3(radius, 1f, radius);
        if (currenttime >= wavetime)
            Node.Destroy();
    }
}
