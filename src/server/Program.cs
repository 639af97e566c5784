namespace LastIsle.Server;

static class Program
{
    static int Main() => 2;
}
