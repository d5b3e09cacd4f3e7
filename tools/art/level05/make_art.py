"""Writes every picture of level 5. Run: python3 tools/art/level05/make_art.py"""
import closeviews
import items
import room

room.write_all()
closeviews.write_all()
items.write_all()
