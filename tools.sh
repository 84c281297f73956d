#!/usr/bin/env bash
# The developers' tools: levels, autoplay, monkey, ordeal, gallery, sounds, bench, serve and offer-art. See --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

case "${1:-}" in
  gallery | bench) install_missing "${WINDOW_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" ;;
esac
build_and_run Tools "$@"
