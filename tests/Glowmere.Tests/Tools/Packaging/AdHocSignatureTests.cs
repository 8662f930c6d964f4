using Glowmere.Tools.Packaging;
using static Glowmere.Tests.Tools.Packaging.MachOFixture;

namespace Glowmere.Tests.Tools.Packaging;

public sealed class AdHocSignatureTests
{
    [Fact]
    public void ASignedLibraryCarriesTheHashOfEveryPageAndLoadsAsOneFile()
    {
        var signed = MachOFile.Read(AdHocSignature.Sign(MachOFile.Read(Library()), "libtest"));

        Assert.True(AdHocSignature.IsValid(signed));
        var (offset, size) = signed.Signature!.Value;
        Assert.Equal((3, 0), (signed.CommandCount, offset % 16));
        var linkEdit = signed.FindSegment("__LINKEDIT")!.Value;
        Assert.Equal(signed.Bytes.Length, linkEdit.FileOffset + linkEdit.FileSize);
        Assert.Equal(signed.Bytes.Length, offset + size);
        Assert.Equal(Library().AsSpan(TextEnd), signed.Bytes.AsSpan(TextEnd, LinkEditSize));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(0x1800)]
    [InlineData(TextEnd + 5)]
    public void AChangeAnywhereInTheCodeBreaksTheSignature(int at)
    {
        var signed = AdHocSignature.Sign(MachOFile.Read(Library()), "libtest");
        signed[at] ^= 1;

        Assert.False(AdHocSignature.IsValid(MachOFile.Read(signed)));
    }

    [Fact]
    public void WhatCannotBeSignedWholeIsRefusedAndLeftAsItWas()
    {
        Assert.False(AdHocSignature.IsValid(MachOFile.Read(Library())));
        var signed = MachOFile.Read(AdHocSignature.Sign(MachOFile.Read(Library()), "libtest"));
        Assert.Throws<InvalidDataException>(() => AdHocSignature.Sign(signed, "libtest"));
        var crowded = MachOFile.Read(Library(roomForCommands: 8));
        Assert.Throws<InvalidDataException>(() => AdHocSignature.Sign(crowded, "libtest"));
    }
}
