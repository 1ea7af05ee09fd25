/*
 * Runs a program to its end, feeding it bytes and collecting its output in memory. A failed start
 * or a non-zero exit code becomes a ContentException, which Program prints.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tavimo.Content.Sound;

/// <summary>Runs one of the programs that making sounds needs.</summary>
internal static class ExternalTool
{
    /// <returns>What the program wrote to its standard output.</returns>
    public static byte[] Run(string program, string[] arguments, byte[]? input = null, string folder = "")
    {
        using var process = Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });

        using var output = new MemoryStream();
        // Both outputs are read from before the input is written: a program stuck on a full pipe
        // would stop reading, and the two sides would wait for each other.
        var copying = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        // Closing marks the end of the input, without which a program that reads to the end would
        // never finish.
        process.StandardInput.Close();
        copying.Wait();
        process.WaitForExit();

        return process.ExitCode == 0 ? output.ToArray() : throw new ContentException($"{program} failed: {errors.Result}");
    }

    private static Process Start(ProcessStartInfo info)
    {
        try
        {
            return Process.Start(info)!;
        }
        catch (Win32Exception)
        {
            throw new ContentException($"Could not start {info.FileName}. Making sounds needs the espeak-ng and vorbis-tools packages.");
        }
    }
}
