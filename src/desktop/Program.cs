namespace LastIsle.Desktop;

static class Program
{
    static int Main() => 2;
}
