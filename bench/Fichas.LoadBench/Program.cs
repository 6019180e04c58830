namespace Fichas.LoadBench; public static class Program { public static void Main() { } }
