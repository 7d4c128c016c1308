"""Draws every picture of the gummy line's cutting scenes and its finale."""
import os, runpy

HERE = os.path.dirname(os.path.abspath(__file__))
for name in ('cutting', 'finale', 'crumbs'):
    runpy.run_path(os.path.join(HERE, name + '.py'), run_name='__main__')
