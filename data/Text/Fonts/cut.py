"""Cuts the game's fonts out of Debian's. See README.md."""
import shutil
import sys

from fontTools import subset
from fontTools.ttLib import TTFont


def span(first, last):
    return set(range(first, last + 1))


def rows(encoding, first, last):
    """The letters in these rows of a national character set."""
    pairs = (bytes([row, cell]) for row in span(first, last) for cell in span(0xA1, 0xFE))
    return {ord(letter) for pair in pairs for letter in pair.decode(encoding, "ignore") if ord(letter) > 0x2FFF}


LATIN = span(0x20, 0x1B0) | span(0x1EA0, 0x1EF9) | span(0x2010, 0x203A) | span(0x20A0, 0x20BF)
FONTS = [
    ("1-Latin", "quicksand", "quicksand/Quicksand-Bold", LATIN),
    ("2-Cyrillic", "comfortaa", "comfortaa/Comfortaa-Bold", span(0x400, 0x45F) | {0x2116}),
    ("3-Thai", "noto-core", "noto/NotoSansThai-Bold", span(0xE01, 0xE5B)),
    ("4-Japanese", "motoya-l-maruberi", "motoya-l-maruberi/MTLmr3m",
     span(0x3000, 0x30FF) | span(0xFF01, 0xFF5E) | rows("euc_jp", 0xB0, 0xCF)),
    ("5-Korean", "nanum", "nanum/NanumSquareRoundB", rows("euc_kr", 0xB0, 0xC8)),
]

share = f"{sys.argv[1]}/usr/share"
for name, package, source, letters in FONTS:
    font = TTFont(f"{share}/fonts/truetype/{source}.ttf", recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(hinting=False, name_IDs=[0, 1, 2, 3, 4, 6, 13, 14]))
    cutter.populate(unicodes=letters)
    cutter.subset(font)
    # A changed font may not keep a reserved name.
    for record in font["name"].names:
        if record.nameID in (1, 3, 4, 6):
            record.string = f"Bramblo{name[2:]}"
    font.save(f"{name}.ttf")
    shutil.copy(f"{share}/doc/fonts-{package}/copyright", f"{name}.licence.txt")
