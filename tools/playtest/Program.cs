namespace LastIsle.Playtest;

static class Program
{
    static int Main() => 2;
}
