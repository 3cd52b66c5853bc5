/*
 * Collects the letters that the game shows, has pyftsubset cut the full face down to them, and
 * checks the result. Font passes the letters in a temporary file and writes over the font in the
 * content folder. It then loads the new font and looks for a glyph for every letter. Run starts
 * the tool and turns a missing program or a failing status into a PlayException.
 */
using System.Diagnostics;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>Cuts the game's font again from the full face, to the letters that the game shows.</summary>
static class FontVerb
{
    // Debian's fonts-noto-cjk; its bold collection holds the simplified Chinese face third.
    const string FullFace = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";
    /// <summary>
    /// The index of the face within the collection, counted from zero.
    /// </summary>
    const int SimplifiedChinese = 2;

    [Verb("font", "",
        "Cuts " + MokuGame.FontFile + " in the content to the letters of the texts, tables, pictures and code, from the packages"
        + " fonts-noto-cjk and fonttools.")]
    static int Font(Arguments arguments)
    {
        arguments.Rest();
        if (!File.Exists(FullFace))
            throw new PlayException($"The full face {FullFace} is missing: install the package fonts-noto-cjk.");
        // The parent of the content folder, since FontLetters looks for both "content" and "src"
        // below its root.
        string root = Path.GetDirectoryName(MokuGame.Content.Folder)!;
        string output = Path.Combine(MokuGame.Content.Folder, MokuGame.FontFile);
        var letters = FontLetters.Collect(root);
        string list = Path.GetTempFileName();
        try
        {
            File.WriteAllText(list, new string([.. letters]));
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            // The engine sets text letter by letter, so the tables for vertical text and for shaping would only weigh.
            Run("pyftsubset", FullFace, $"--font-number={SimplifiedChinese}", $"--text-file={list}", $"--output-file={output}",
                "--layout-features=", "--no-hinting", "--drop-tables+=VORG,vhea,vmtx,BASE,GDEF,GPOS,GSUB",
                "--name-IDs=0,1,2,3,4,5,6,7,8,9,10,11,12,13,14", "--name-languages=0x409", "--notdef-outline");
        }
        finally
        {
            // Runs when the tool fails too, so no list stays behind in the temporary folder.
            File.Delete(list);
        }

        var face = Typeface.FromFile(output);
        // Letters that the full face itself lacks surface only here: the font is already written
        // by then, and the status of 1 reports the gap.
        var lacking = letters.Where(letter => !face.HasGlyph(letter)).ToArray();
        Console.WriteLine($"{output}: {letters.Count} letters, {new FileInfo(output).Length / 1024} KB");
        if (lacking.Length > 0)
            Console.WriteLine($"the face has no \"{new string(lacking)}\"");
        return lacking.Length > 0 ? 1 : 0;
    }

    static void Run(string program, params string[] arguments)
    {
        Process tool;
        try
        {
            tool = Process.Start(program, arguments);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this exception when the program cannot be started, before there
            // is any exit status to look at.
            throw new PlayException($"{program} is missing: install the package fonttools.");
        }
        using (tool)
        {
            // The exit code can be read only once the process has ended.
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                throw new PlayException($"{program} failed with status {tool.ExitCode}.");
        }
    }
}
