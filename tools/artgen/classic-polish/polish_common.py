"""Shared bits for the classic line's polish pictures: the drawing helpers of the earlier scripts,
writing into this worktree's art folder."""
import os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', 'classic-finish'))

from common import *   # noqa: E402,F401  (classic-finish helpers, which bring first-scenes' lib)

import lib  # noqa: E402

# the drawing helpers write into this repository's art folder
lib.ART = os.path.normpath(os.path.join(HERE, '..', '..', '..', 'src', 'Content', 'assets', 'art'))


def write(doc, rel):
    """Saves a picture under src/Content/assets/art/."""
    return doc.save(rel)
